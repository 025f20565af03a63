namespace Drovask.Game;

/// <summary>Chooses a value by the script that the player's language is written in.</summary>
public static class LanguageFixes
{
    /// <summary>Japanese counts as Chinese here: their characters have the same build.</summary>
    public static T ByScript<T>(T european, T russian, T chinese) =>
        Localiser.Language switch
        {
            "ru" => russian,
            "zh" or "ja" => chinese,
            _ => european,
        };
}
