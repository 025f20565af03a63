using static Drovask.Game.EnemyManager;

namespace Drovask.TestKit;

public sealed partial class GameDriver
{
    private const int PlainSize = 1600;

    public List<EnemyCar> Enemies => EnemyManager.Live.activeEnemyCars;

    /// <summary>Starts a run under a map's rules, on a bare plain with these walls, from the origin along Z.</summary>
    public void StartRunOnPlain(GameManager.GameScene rules = GameManager.GameScene.Winter, params Bounds[] walls)
    {
        SceneSet.Current.Register(new SceneDefinition((int)rules, "Plain", _ => BuildPlain(walls)));
        ChangeMap(rules);
        PlaceCar(Vector3.Up * 0.1f);
        StartRun();
    }

    /// <summary>For the rest of the run no enemy appears but those that the script places.</summary>
    public void KeepEnemiesAway() => CanSpawn = false;

    /// <summary>Switches the car's gear off, so that it harms nothing that the script places.</summary>
    public void Disarm() => Manager.activeGear?.SetActive(false);

    /// <summary>Starts a run on the current map, unarmed and with the enemies kept away.</summary>
    public void StartRunAlone()
    {
        StartRun();
        KeepEnemiesAway();
        Disarm();
    }

    /// <summary>Puts an enemy down at an offset from the car, facing it.</summary>
    public EnemyCar PlaceEnemy(Enemy type, Vector3 offset, bool parked = false)
    {
        bool allowed = CanSpawn;
        CanSpawn = true;
        Vector3 place = Car.Owner.Position + offset;
        if (Physics.Raycast(place + Vector3.Up * 20, Vector3.Down, out RayHit ground, 40, Layers.Ground))
            place = ground.Point;
        EnemyManager.Live.InstantiateEnemy(type, place + Vector3.Up * 0.1f, Quaternion.Look(-offset.Flat));
        CanSpawn = allowed;

        EnemyCar enemy = Enemies[^1];
        if (parked)
            (enemy.CarAIControl.Enabled, enemy.Rigidbody.Velocity) = (false, Vector3.Zero);
        return enemy;
    }

    /// <summary>Stops the car for good, with an enemy parked next to it.</summary>
    public EnemyCar PinCarBeside(Enemy type)
    {
        Car.CarStop();
        return PlaceEnemy(type, Car.Owner.Right * 5, parked: true);
    }

    /// <summary>Plays on with the car driving on the spot, so that it stays in reach without counting as stuck.</summary>
    public void StepOnTreadmill(float seconds, Func<bool>? until = null)
    {
        Vector3 spot = Car.Rigidbody.Position;
        for (float time = 0; time < seconds && until?.Invoke() != true; time += FrameSeconds)
        {
            Car.Rigidbody.Position = spot;
            Step();
        }
    }

    private static void BuildPlain(Bounds[] walls)
    {
        Mesh ground = AssetCache.Get("Enemies' plain", () => TestGround.Grid(PlainSize, cell: 40));
        var root = new SceneObject("Plain") { Layer = Layers.Terrain };
        root.Add(new MeshCollider { Mesh = ground });

        var baker = new NavMeshBaker(ground.Bounds, cellSize: walls.Length > 0 ? 2 : 8);
        baker.AddGround((_, _) => 0);
        foreach (Bounds wall in walls)
        {
            baker.AddBox(wall.Center, wall.Size, Quaternion.Identity);
            SceneObject solid = root.AddChild("Wall", wall.Center);
            solid.Layer = Layers.Undestructable;
            solid.Add(new BoxCollider { Size = wall.Size });
        }
        root.Add(new NavSurface(baker.Bake()));
    }
}
