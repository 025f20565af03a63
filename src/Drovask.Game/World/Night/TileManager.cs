namespace Drovask.Game;

/// <summary>The night map's tiles as a whole. Only the ones round the car need be switched on.</summary>
public sealed class TileManager : Singleton<TileManager>
{
    public const string TileTag = "Tile";
    public const string ActivatorsTag = "TileActivators";

    /// <summary>Each of its children carries a <see cref="TileCollider"/>.</summary>
    public required SceneObject tileCollidersParent;

    public static List<SceneObject> tiles { get; private set; } = [];

    private List<TileCollider> TileColliders => tileCollidersParent.GetInChildren<TileCollider>();

    public static void GetTiles() => tiles = SceneSet.Current.FindTagged(TileTag, includeInactive: true);

    public static void DeactivateAllTiles()
    {
        GetTiles();
        tiles.ForEach(tile => tile.SetActive(false));
    }

    public void HideTiles() => TileColliders.ForEach(tile => tile.HideTile());

    /// <summary>For a car that has just been put down: its trigger would find the tiles only after a frame was drawn.</summary>
    public void ShowTilesRoundCar()
    {
        foreach (TileCollider tile in TileColliders)
        {
            if (tile.IsInSightOfCar)
                tile.ShowTile();
        }
    }

    /// <summary>Collects the tiles and leaves only those round the car switched on.</summary>
    public void OrganizeTiles()
    {
        GetTiles();
        HideTiles();
    }

    /// <summary>Level set-up: moves each child that is not a tile into the tile on which it stands.</summary>
    public void ReparentObstacles()
    {
        List<TileCollider> candidates = TileColliders;
        List<SceneObject> _obstacles = [.. Owner.Children.Where(child => child.Tag != TileTag)];
        foreach (SceneObject obstacle in _obstacles)
        {
            Bounds bounds = obstacle.Get<Renderer>()?.Bounds ?? Bounds.Around(obstacle.Position, obstacle.Scale);
            if (candidates.FindLast(tile => tile.Bounds.Intersects(bounds)) is { } home)
                obstacle.SetParent(home.tile);
        }
    }

    protected override void OnCreate() => _instance = this;
}
