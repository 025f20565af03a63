namespace Drovask.Game;

/// <summary>Names a group of a map's area volumes.</summary>
public sealed class GameArea : Component
{
    /// <summary>The loaded map's groups, by <see cref="Area"/>.</summary>
    public static readonly GameArea?[] GameAreas = new GameArea[2];

    public Area SelectedArea;
    public AreaTrigger[] AreaTriggers = [];

    public enum Area
    {
        City,
        Worm,
    }

    protected override void OnCreate() => GameAreas[(int)SelectedArea] = this;

    protected override void OnDestroy()
    {
        if (GameAreas[(int)SelectedArea] == this)
            GameAreas[(int)SelectedArea] = null;
    }
}
