namespace Drovask.Engine;

/// <summary>Plans the way from its object to a destination and advises a velocity. It moves nothing and avoids no one.</summary>
public sealed class NavAgent : Component
{
    internal const int MostCorners = 24;

    /// <summary>How far an end of the way may lie from open ground, in metres.</summary>
    private const float Reach = 16;

    private const float CornerRadius = 3;
    private const float RepathSeconds = 1;

    private readonly List<Vector3> corners = new(MostCorners + 1);
    private int nextCorner;
    private bool arrives;
    private float plannedAt;
    private Vector3? destination;
    private Vector3 heading;

    /// <summary>The length of <see cref="DesiredVelocity"/>.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the agent plans anew, by itself, when it has been pushed out of sight of its next corner.</summary>
    public bool AutoRepath { get; set; } = true;

    public bool IsOnMesh => IsRunning && (Navigation.Surface?.Mesh.Holds(Owner.Position) ?? false);

    /// <summary>Setting it plans the way at once. Until then it is where the agent stands.</summary>
    public Vector3 Destination
    {
        get => destination ?? Owner.Position;
        set
        {
            destination = value;
            Plan();
        }
    }

    /// <summary>Level, toward the next corner of the way. Off the mesh it keeps its last direction.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            if (corners.Count > 0 && IsOnMesh)
                heading = (NextCorner(Navigation.Surface!.Mesh) - Owner.Position).Flat.Normalized;
            return heading * Speed;
        }
    }

    protected override void OnDisable()
    {
        corners.Clear();
        (destination, heading) = (null, default);
    }

    private void Plan()
    {
        if (!IsOnMesh)
            return;

        NavSurface surface = Navigation.Surface!;
        (nextCorner, plannedAt, arrives) = (0, GameTime.Now, true);
        corners.Clear();
        if (surface.Mesh.TryNearestOpen(Owner.Position, Reach, out Vector3 start))
        {
            surface.Mesh.TryNearestOpen(Destination, Reach, out Vector3 goal);
            arrives = surface.PathFinder.Find(start, goal, corners);
        }

        // The last stretch may leave open ground, so that a target pressed against a wall is still reached.
        if (arrives)
            corners.Add(Destination);
    }

    private Vector3 NextCorner(NavMesh mesh)
    {
        Vector3 position = Owner.Position;
        while (
            nextCorner < corners.Count - 1 && (IsAtCorner(position) || mesh.IsClear(position, corners[nextCorner + 1]))
        )
            nextCorner++;

        if (GameTime.Now - plannedAt >= RepathSeconds)
        {
            plannedAt = GameTime.Now;
            bool legIsOver = !arrives && nextCorner == corners.Count - 1;
            if (legIsOver || (AutoRepath && !mesh.IsClear(position, corners[nextCorner])))
                Plan();
        }
        return corners[nextCorner];
    }

    private bool IsAtCorner(Vector3 position) =>
        (corners[nextCorner] - position).Flat.LengthSquared() < CornerRadius * CornerRadius;
}
