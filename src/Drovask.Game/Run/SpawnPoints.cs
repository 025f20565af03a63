namespace Drovask.Game;

/// <summary>A map's start points. Enabling them places the car at once.</summary>
public sealed class SpawnPoints : Component
{
    public required IReadOnlyList<SceneObject> Transforms;

    public static SpawnPoints? Instance { get; private set; }

    /// <summary>Picks a start point and turns the car to match it. Without a map, the origin.</summary>
    public static Vector3 GetRandomSpawnPosition()
    {
        if (Instance is null)
            return Vector3.Zero;

        SceneObject point = Rng.Pick(Instance.Transforms);
        CarScript.Instance.Owner.Rotation = point.LocalRotation;
        return point.Position;
    }

    protected override void OnEnable()
    {
        Instance = this;
        GameManager.Instance?.SpawnCarInRandomPosition();
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }
}
