namespace Drovask.Game;

public sealed partial class EnemyManager
{
    private const float minDistanceFromOtherCars = 20;
    private const float ClearOfCameraHeight = 5;
    private const float SearchScatter = 30;
    private const float SearchRadius = 5;
    private const float HighestGround = 10.7f;
    private const float RoomForGiants = 20;
    private const int SpawnGround = 1 << Layers.TerrainWalk | 1 << Layers.Terrain | 1 << Layers.TerrainRamp;

    /// <summary>This box round a new enemy is out of the picture: wide enough for its shadow, tall enough for a helicopter.</summary>
    private static readonly Bounds OutOfSight = new(new Vector3(-7, -4, -7), new Vector3(7, 13, 7));

    private static readonly Vector3 adjustment = new(0, 0.1f, 0);

    private enum Outcome
    {
        TryAgain,
        Dropped,
        Found,
    }

    private static bool IsNight => GameManager.LoadedGameScene == GameManager.GameScene.Diekar;

    /// <summary>Whether the running boost, if there is one, lets this type appear.</summary>
    public static bool BoostAllows(Enemy type) =>
        ConsumableManager.Live is not { isConsumableActive: true } boosts
        || boosts.canSpawn(type, boosts.enemyIdToCheck);

    /// <summary>Whether something huge can stand there without touching a rock or a building.</summary>
    public static bool HasRoomForGiant(Vector3 point) =>
        !Physics.CheckSphere(point, RoomForGiants, 1 << Layers.Undestructable);

    /// <summary>One attempt. False means "try again"; true, that the enemy was placed or that a rule dropped it.</summary>
    /// <param name="alone">Without companions: strays that brought new ones at each return would multiply without end.</param>
    public bool TrySpawn(Enemy id, bool alone = false)
    {
        Outcome outcome = FindPlace(id, out Vector3 point, out Quaternion rotation);
        if (outcome == Outcome.Found)
            Spawn(id, point, rotation, alone);
        return outcome != Outcome.TryAgain;
    }

    /// <summary>Tries one random spot near the centre: on the mesh, on low ground, and apart from every enemy.</summary>
    public bool WalkablePointToSpawn(Vector3 center, SceneObject? lookAt, out Vector3 result, out Quaternion rotation)
    {
        (result, rotation) = (Vector3.Zero, Quaternion.Identity);
        Vector3 source = center + Rng.InsideUnitSphere * SearchScatter;
        if (!Navigation.SampleNearest(source, SearchRadius, out Vector3 point) || point.Y > HighestGround)
            return false;
        if (!Physics.Raycast(point + Vector3.Up, Vector3.Down, out RayHit ground, 3, SpawnGround))
            return false;

        float heading = lookAt is null
            ? Rng.Range(-MathF.PI, MathF.PI)
            : MathF.Atan2(lookAt.Position.X - point.X, lookAt.Position.Z - point.Z);
        result = point + adjustment;
        rotation = Quaternion.AngleAxis(heading * Maths.RadiansToDegrees, ground.Normal);
        return GetClosestEnemyDistance(point, onlyAlive: false) > minDistanceFromOtherCars;
    }

    private Outcome FindPlace(Enemy id, out Vector3 point, out Quaternion rotation)
    {
        (point, rotation) = (default, default);
        if (!CanSpawn || !CarScript.Instance.IsAlive())
            return Outcome.TryAgain;

        EnemyTraits traits = TraitsNow(id);
        SceneObject? lookAt = traits.FacesCar ? CarScript.Instance.Owner : null;
        if (!WalkablePointToSpawn(Candidate(traits), lookAt, out point, out rotation))
            return Outcome.TryAgain;
        if (GameManager.MainCamera.Sees(new Bounds(point + OutOfSight.Min, point + OutOfSight.Max)))
            return Outcome.TryAgain;
        if (Arena.IsLoaded)
            return Arena.Live.canSpawn ? Outcome.Found : Outcome.Dropped;
        if (traits.NeedsRoom && !HasRoomForGiant(point))
            return Outcome.TryAgain;
        return BoostAllows(id) ? Outcome.Found : Outcome.Dropped;
    }

    private static EnemyTraits TraitsNow(Enemy id) =>
        id == Enemy.GiftCar && ConsumableManager.Live.activeType == ConsumableManager.Consumables.WhiteRabbit
            ? EnemyTraits.EagerGiftCar
            : EnemyTraits.Of(id);

    private static Vector3 Candidate(EnemyTraits traits)
    {
        float distance = MathF.Max(
            GameManager.MainCamera.Owner.Position.Y + ClearOfCameraHeight,
            Arena.IsLoaded ? traits.DistanceInArena : traits.Distance
        );
        Vector3 course = Pursuit.CourseOf(CarScript.Instance.Rigidbody);
        bool behind = Arena.IsLoaded || (IsNight && !traits.AheadAtNight);
        return CarScript.Instance.Owner.Position + Pursuit.Scatter(behind ? -course : course, traits.Spread) * distance;
    }

    private void Spawn(Enemy id, Vector3 point, Quaternion rotation, bool alone)
    {
        if (IsNight)
        {
            SpawnAtNight(id, point, rotation, alone);
            return;
        }

        InstantiateEnemy(Arena.IsLoaded || id == Enemy.Motorbike ? Enemy.DeathBuggy : id, point, rotation);
        if (Arena.IsLoaded)
            Arena.Live.CountSpawn();
    }

    /// <summary>Only motorbikes and the common cars roam the night map, and the commons in company.</summary>
    private void SpawnAtNight(Enemy id, Vector3 point, Quaternion rotation, bool alone)
    {
        if (id == Enemy.Motorbike)
        {
            if (MotorbikeSpawner.CanSpawn)
                InstantiateEnemy(id, point, rotation);
            MotorbikeSpawner.CanSpawn = true;
        }
        else if (id is Enemy.CommonA or Enemy.CommonB)
        {
            int companions =
                !alone && GameManager.SkullsNumber is >= 1 and <= 8 ? (GameManager.SkullsNumber - 1) / 2 : 0;
            for (int i = 0; i < companions; i++)
            {
                if (FindPlace(id, out Vector3 place, out Quaternion facing) == Outcome.Found)
                    InstantiateEnemy(id, place, facing);
            }
            InstantiateEnemy(id, point, rotation);
        }
    }
}
