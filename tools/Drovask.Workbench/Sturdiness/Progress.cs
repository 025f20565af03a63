namespace Drovask.Workbench;

/// <summary>What a player would miss after a crash.</summary>
public readonly record struct Progress(int Oil, int Items, int Score)
{
    public static Progress Now =>
        new(
            Preferences.GetInt("PlayerCash"),
            ItemLists.CarsOwned.Read().Count + ItemLists.GearsOwned.Read().Count,
            Preferences.GetInt("PlayerScore")
        );
}
