namespace Drovask.Content;

/// <summary>A pair of wheels whose middles are X to either side, or a single wheel when X is 0.</summary>
public sealed record Axle(float Z, float X, Tyre Tyre)
{
    // A single wheel is carried by an unseen pair, or the vehicle would fall over.
    private const float NarrowestStance = 0.75f;

    public Vector3 CarryingHub => new(MathF.Max(X, NarrowestStance), Tyre.Radius, Z);

    public Axle Scaled(float factor) =>
        new(Z * factor, X * factor, Tyre with { Radius = Tyre.Radius * factor, Width = Tyre.Width * factor });
}
