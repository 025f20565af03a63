namespace Drovask.Game;

/// <summary>
/// Hides the wrap of <see cref="SceneBorders"/>. Everything along an edge of the map hangs under a holder, which is
/// carried to beyond the opposite edge while the car is on that half. So the land goes on past each border, and a
/// barrel blown up on one side of it is gone on the other.
/// </summary>
public sealed class WrapCarrier : Component
{
    /// <summary>How far past the middle the car must be before anything is carried, so that weaving along it costs nothing.</summary>
    private const float Slack = 30;

    private static readonly int[] Bands = [0, -1, 1];

    private readonly Dictionary<(int X, int Z), SceneObject> holders = [];
    private readonly float period;
    private readonly float inland;
    private (int X, int Z) side;
    private Vector3 viewer;

    /// <param name="period">The size of the map, which is centred on the origin.</param>
    /// <param name="margin">The width of the strip along each edge that is carried.</param>
    public WrapCarrier(SceneObject root, float period, float margin)
    {
        (this.period, inland) = (period, period / 2 - margin);
        foreach (int x in Bands)
        foreach (int z in Bands)
            holders[(x, z)] = root.AddChild((x, z) == (0, 0) ? "Inland" : "Borderland");
    }

    /// <summary>Raised when <see cref="ShiftOf"/> may have changed for some places.</summary>
    public event Action? Shifted;

    public SceneObject HolderAt(Vector3 position) => holders[(SideOf(position.X, inland), SideOf(position.Z, inland))];

    /// <summary>The whole periods that take a place to its repeat nearest the viewer, for what is drawn and never touched.</summary>
    public Vector3 ShiftOf(Vector3 place) => Vector3.Round((viewer - place).Flat / period) * period;

    /// <summary>Arranges the map round a point of view.</summary>
    public void Follow(Vector3 position)
    {
        if (Vector3.Distance(position, viewer) > Slack)
            MoveViewer(position);

        (int x, int z) = (SideOf(position.X, Slack), SideOf(position.Z, Slack));
        (int X, int Z) now = (x == 0 ? side.X : x, z == 0 ? side.Z : z);
        if (now != side)
            Arrange(now);
    }

    /// <summary>Puts everything where it was laid out, until the next <see cref="Follow"/>.</summary>
    public void Recentre()
    {
        MoveViewer(Vector3.Zero);
        Arrange((0, 0));
    }

    protected override void OnLateFrame()
    {
        if (CarScript.Instance.IsAlive())
            Follow(CarScript.Instance.Owner.Position);
    }

    /// <summary>Carries the far edges to that side of the map on each axis: -1, 1, or 0 to leave them at home.</summary>
    private void Arrange((int X, int Z) toward)
    {
        side = toward;
        foreach (((int X, int Z) band, SceneObject holder) in holders)
        {
            Vector3 shift = new Vector3(band.X == -side.X ? side.X : 0, 0, band.Z == -side.Z ? side.Z : 0) * period;
            if (holder.LocalPosition != shift)
                holder.LocalPosition = shift;
        }
    }

    private void MoveViewer(Vector3 position)
    {
        viewer = position;
        Shifted?.Invoke();
    }

    private static int SideOf(float coordinate, float threshold) =>
        MathF.Abs(coordinate) > threshold ? MathF.Sign(coordinate) : 0;
}
