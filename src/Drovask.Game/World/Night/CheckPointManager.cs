namespace Drovask.Game;

/// <summary>The night map's chase: keeps one checkpoint waiting within a band of distances, and pays for reaching it.</summary>
public sealed class CheckPointManager : Component
{
    public const string SocketTag = "Checkpoint";

    private const int OilReward = 10;
    private const float FactorStep = 5;
    private const float BannerSeconds = 0.5f;

    private static List<SceneObject> sockets = [];
    private static Template<CheckPoint> s_checkpointPrefab = null!;
    private static Template<Arrow> s_arrow = null!;

    /// <summary>The first band, in metres from the car.</summary>
    public required float MinDistance;
    public required float MaxDistance;

    public required Template<CheckPoint> CheckpointPrefab;
    public required Template<Arrow> Arrow;
    public float _maxDistanceFactor = 20;

    public static CheckPointManager? instance { get; private set; }

    /// <summary>The one to reach next.</summary>
    public static CheckPoint? checkpoint { get; private set; }

    public static bool checkpointFound => checkpoint.IsAlive();
    public static float s_minDistance { get; private set; }
    public static float s_maxDistance { get; private set; }

    /// <summary>How far the band last moved out. Unlike the band, it outlives the map.</summary>
    public static float distanceFactor { get; private set; }

    private static SceneObject player => GameManager.Live.activeCar!;

    public static void FindCheckPoint()
    {
        checkpoint = null;
        if (instance.IsAlive() && PickSocket() is { } selectedSocket)
            checkpoint = s_checkpointPrefab.Instantiate(
                selectedSocket.Position,
                selectedSocket.Rotation,
                instance.Owner
            );
    }

    public static void InstantiateArrow()
    {
        if (!instance.IsAlive())
            return;

        Arrow arrow = s_arrow.Instantiate(player);
        arrow.Owner.LocalPosition = Vector3.Up;
        arrow.Init();
    }

    public void OnCheckpointReached()
    {
        GameManager game = GameManager.Live;
        ParticleManager.Live.NewParticle(ParticleManager.Type.Life, player.Position, player, autoDestroy: true);
        game.playerCash += OilReward;
        MissionManagerV2.OilAnimation();
        StartRoutine(InGameScreen.Instance.ShowCheckpointText(BannerSeconds, BannerSeconds));

        // The repair may leave the damage below 0, as a reserve against the next hit.
        if (game.carDamage > 0)
            game.carDamage -= game.carMaxDamage / 3;
        MotorbikeSpawner.Live.UpdateNum(1);
        MoveBandOut();
        FindCheckPoint();
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
        sockets = SceneSet.Current.FindTagged(SocketTag);
        (s_minDistance, s_maxDistance) = (MinDistance, MaxDistance);
        (s_checkpointPrefab, s_arrow) = (CheckpointPrefab, Arrow);
    }

    /// <summary>Any socket strictly inside the band, or else the one nearest to it.</summary>
    private static SceneObject? PickSocket()
    {
        List<SceneObject> inside = sockets.FindAll(socket => MetresOutsideBand(socket) < 0);
        return inside.Count > 0 ? Rng.Pick(inside) : sockets.MinBy(MetresOutsideBand);
    }

    private static float MetresOutsideBand(SceneObject socket)
    {
        float playerDistance = Vector3.Distance(socket.Position, player.Position);
        return MathF.Max(s_minDistance - playerDistance, playerDistance - s_maxDistance);
    }

    private void MoveBandOut()
    {
        if (distanceFactor >= _maxDistanceFactor)
            return;

        distanceFactor += FactorStep;
        s_minDistance += distanceFactor;
        s_maxDistance += distanceFactor;
    }
}
