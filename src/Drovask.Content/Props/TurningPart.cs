namespace Drovask.Content;

/// <summary>A turning part of a prop. It is modelled about the upright axis, which is then pointed along <paramref name="Axis"/>.</summary>
/// <param name="Speed">Degrees per second.</param>
public sealed record TurningPart(Func<Model> Make, Vector3 Hub, Vector3 Axis, float Speed);
