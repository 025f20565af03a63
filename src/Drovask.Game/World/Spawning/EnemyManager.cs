namespace Drovask.Game;

/// <summary>
/// The enemy service. It owns every enemy, keeps the idle ones in a pool for each type, and turns requests into
/// enemies placed round the player's car.
/// </summary>
public sealed partial class EnemyManager : Singleton<EnemyManager>, IPUpdate
{
    private const float waitTimeForTeleportTry = 0.1f;
    private const float DistanceWithoutPlayer = 1000;
    private const int GiftsPrepared = 10;
    private const int DamagePerGift = 2;

    /// <summary>Nothing is placed while this is off.</summary>
    public static bool CanSpawn;

    private static SceneObject? enemyPool;

    /// <summary>How many of each type are made in advance.</summary>
    public int[] enemiesToInstantiate = new int[(int)Enemy.SIZE];

    /// <summary>Every enemy out of its pool, alive, dying or wrecked, in order of placement.</summary>
    public readonly List<EnemyCar> activeEnemyCars = [];

    private readonly Queue<EnemyCar>[] enemyCarsPool2 = new Queue<EnemyCar>[(int)Enemy.SIZE];
    private readonly List<SpawnRequest> spawnRequests = [];
    private readonly List<SpawnRequest> solvedRequests = [];
    private int[] possibleSockets = [];

    /// <summary>Raised before the world is emptied for a new run.</summary>
    public static event Action? WillResetEnemies;

    public int PendingRequests => spawnRequests.Count;

    /// <summary>Asks for one enemy. The request is tried until it finds a place, or a rule drops it.</summary>
    public void SpawnEnemy(Enemy name) => spawnRequests.Add(SpawnRequest.GetRequest(waitTimeForTeleportTry, name));

    public void RequestTeleport(EnemyCar car)
    {
        RecycleCar(car);
        spawnRequests.Add(SpawnRequest.GetRequest(waitTimeForTeleportTry, car.carId, isReturn: true));
    }

    public void PUpdate()
    {
        if (GameManager.gameStatus != GameManager.GameStatus.During)
            return;

        float seconds = GameTime.Delta;
        for (int i = 0; i < spawnRequests.Count; i++)
        {
            SpawnRequest request = spawnRequests[i];
            if (request.IsDueAfter(seconds) && TrySpawn(request.Id, alone: request.IsReturn))
                solvedRequests.Add(request);
        }

        foreach (SpawnRequest request in solvedRequests)
        {
            spawnRequests.Remove(request);
            SpawnRequest.RecycleRequest(request);
        }
        solvedRequests.Clear();
    }

    /// <summary>Puts an enemy from the pool into the world, with no search and no map rule.</summary>
    public void InstantiateEnemy(Enemy id, Vector3 pointToSpawn, Quaternion rotation)
    {
        if (!CanSpawn)
            return;

        if (PoolOf(id).Count == 0)
            AddToPool(id);
        EnemyCar car = PoolOf(id).Dequeue();
        activeEnemyCars.Add(car);
        car.Owner.SetPose(pointToSpawn, rotation);
        car.Owner.SetActive(true);
        car.Rigidbody.Velocity = car.Rigidbody.AngularVelocity = Vector3.Zero;
        car.Init();

        // The Gargantua stands across the car's way.
        if (id == Enemy.Gargantua)
            car.Owner.Rotate(Vector3.Up, 90);
        else
            car.CarThrust();

        if (car.Owner.TryGet(out GiftSpawner? gifts))
            (gifts.PreAlloc, gifts.DamageThreshold) = (GiftsPrepared, DamagePerGift);
    }

    public void RecycleCar(EnemyCar car)
    {
        if (!activeEnemyCars.Remove(car))
            return;

        car.Owner.SetActive(false);
        ParticleManager.Live.EndEffectsOn(car.Owner);
        car.Renderer.Owner.SetActive(true);
        car.Collider.Enabled = true;
        PoolOf(car.carId).Enqueue(car);
    }

    /// <summary>A point of the player's car for a driver to aim at.</summary>
    public SceneObject? GetRandomSocket() => CarScript.Instance?.sockets[Rng.Pick(possibleSockets)];

    public void ResetEnemies()
    {
        CanSpawn = false;
        WillResetEnemies?.Invoke();
        while (activeEnemyCars.Count > 0)
            RecycleCar(activeEnemyCars[0]);
    }

    public void ClearSpawnRequests()
    {
        spawnRequests.ForEach(SpawnRequest.RecycleRequest);
        spawnRequests.Clear();
    }

    public EnemyCar? ClosestEnemyFromPlayer() =>
        CarScript.Instance.IsAlive() ? GetClosestEnemy(CarScript.Instance.Owner.Position, onlyAlive: true) : null;

    public float GetClosestEnemyDistanceFromPlayer() =>
        CarScript.Instance.IsAlive()
            ? GetClosestEnemyDistance(CarScript.Instance.Owner.Position, onlyAlive: true)
            : DistanceWithoutPlayer;

    public EnemyCar? GetClosestEnemy(Vector3 position, bool onlyAlive)
    {
        (EnemyCar? closest, float nearest) = (null, float.PositiveInfinity);
        foreach (EnemyCar car in activeEnemyCars)
        {
            float distance = Vector3.DistanceSquared(position, car.Owner.Position);
            if (distance < nearest && !(onlyAlive && car.IsDead))
                (closest, nearest) = (car, distance);
        }
        return closest;
    }

    /// <summary>Infinite when there is none.</summary>
    public float GetClosestEnemyDistance(Vector3 position, bool onlyAlive) =>
        GetClosestEnemy(position, onlyAlive) is { } car
            ? Vector3.Distance(position, car.Owner.Position)
            : float.PositiveInfinity;

    protected override void OnCreate()
    {
        ChooseSockets(GameManager.LoadedGameScene);
        _instance = this;
        Holder.Ensure(ref enemyPool, "EnemyPool").SetParent(Owner);

        for (Enemy type = 0; type < Enemy.SIZE; type++)
        {
            enemyCarsPool2[(int)type] = new Queue<EnemyCar>(enemiesToInstantiate[(int)type]);
            for (int i = 0; i < enemiesToInstantiate[(int)type]; i++)
                AddToPool(type);
        }
        ReloadScreen.OnLevelReload += ClearSpawnRequests;
        // What the helicopters dropped goes with them.
        ReloadScreen.OnLevelReload += DropItem.ClearDrops;
        GameManager.SceneChanged += ChooseSockets;
    }

    protected override void OnEnable() => DefaultPUpdate.AddConstantPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPUpdate(this);

    protected override void OnDestroy()
    {
        ReloadScreen.OnLevelReload -= ClearSpawnRequests;
        ReloadScreen.OnLevelReload -= DropItem.ClearDrops;
        GameManager.SceneChanged -= ChooseSockets;
        base.OnDestroy();
    }

    /// <summary>Each map has its own points of the car for the drivers to aim at.</summary>
    private void ChooseSockets(GameManager.GameScene map) =>
        possibleSockets = [.. SocketsFor(map).Select(socket => (int)socket)];

    private static CarScript.Sockets[] SocketsFor(GameManager.GameScene map) =>
        map switch
        {
            GameManager.GameScene.Arena =>
            [
                CarScript.Sockets.FrontSocket,
                CarScript.Sockets.SideSocketL,
                CarScript.Sockets.SideSocketR,
            ],
            GameManager.GameScene.Diekar => [CarScript.Sockets.SideSocketL, CarScript.Sockets.SideSocketR],
            _ => [CarScript.Sockets.FrontSocket, CarScript.Sockets.RearSocket, CarScript.Sockets.CenterSocket],
        };

    private Queue<EnemyCar> PoolOf(Enemy type) => enemyCarsPool2[(int)type];

    private void AddToPool(Enemy type)
    {
        SceneObject member = ItemManager.Live.enemyCarMesh[(int)type].Instantiate(enemyPool);
        member.SetActive(false);
        EnemyCar car = member.Require<EnemyCar>();
        car.carId = type;
        PoolOf(type).Enqueue(car);
    }
}
