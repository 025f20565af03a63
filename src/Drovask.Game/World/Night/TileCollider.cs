namespace Drovask.Game;

/// <summary>The volume of one tile of the night map. It stays live, and switches the tile's contents on and off.</summary>
public sealed class TileCollider : Component
{
    public const string WrecksTag = "DestroyedCars";

    /// <summary>A tile nearer to the car than this is never hidden.</summary>
    private const float KeptWithin = 500;

    private const float SettlingSeconds = 0.01f;

    /// <summary>The map's wrecks and where they stand, gathered by the first of its tiles to start.</summary>
    private static (SceneObject Wreck, Bounds Bounds)[] _allCars = [];

    private Routine? pendingHide;

    public required SceneObject tile;

    public Bounds Bounds => Owner.Require<Collider>().Bounds;

    public bool IsInSightOfCar
    {
        get
        {
            (Bounds bounds, Vector3 car) = (Bounds, CarScript.Instance.Owner.Position);
            return Vector3.Distance(car, Vector3.Clamp(car, bounds.Min, bounds.Max)) < TileActivationChecker.Reach;
        }
    }

    private MapTile? _mapTile => tile.Get<MapTile>();

    public void ShowTile() => tile.SetActive(true);

    /// <summary>Hides the tile now, or as soon as it may be hidden.</summary>
    public void HideTile()
    {
        _mapTile?.FreezeWrecks();
        if (pendingHide is not { IsRunning: true })
            pendingHide = StartRoutine(HideWhenAllowed());
    }

    public bool CanHide()
    {
        if (IsNearCar(tile))
            return false;

        Bounds bounds = Bounds;
        foreach (EnemyCar enemy in EnemyManager.Live.activeEnemyCars)
        {
            if (enemy.Owner.Get<Collider>() is { Enabled: true } body && body.Bounds.Intersects(bounds))
                return false;
        }
        return true;
    }

    /// <summary>Level set-up: gives the tile the poles that stand on it, and lights some of them.</summary>
    public void GetTilePoles(IEnumerable<Diekar_LightPole> allPoles)
    {
        if (_mapTile is not { } mapTile)
            return;

        Bounds bounds = Bounds;
        mapTile.poles.AddRange([
            .. allPoles.Where(pole => pole.Owner.Require<Collider>().Bounds.Intersects(bounds)).Except(mapTile.poles),
        ]);
        mapTile.SetUpPoles();
    }

    protected override void OnStart()
    {
        if (_mapTile is { } mapTile)
            GatherWrecks(mapTile);
        After(SettlingSeconds, () => (IsNearCar(Owner) ? ShowTile : (Action)HideTile)());
    }

    protected override void OnDestroy() => _allCars = [];

    private static bool IsNearCar(SceneObject thing) =>
        Vector3.Distance(thing.Position, CarScript.Instance.Owner.Position) < KeptWithin;

    private void GatherWrecks(MapTile mapTile)
    {
        if (_allCars.Length == 0)
        {
            _allCars =
            [
                .. SceneSet
                    .Current.FindTagged(WrecksTag, includeInactive: true)
                    .SelectMany(group => group.Children, (_, wreck) => (wreck, wreck.Require<Collider>().Bounds)),
            ];
        }

        Bounds bounds = Bounds;
        mapTile.cars.AddRange(_allCars.Where(car => car.Bounds.Intersects(bounds)).Select(car => car.Wreck));
    }

    private IEnumerator<Wait> HideWhenAllowed()
    {
        while (!CanHide())
            yield return Wait.EndOfFrame;

        _mapTile?.FreezeWrecks();
        tile.SetActive(false);
    }
}
