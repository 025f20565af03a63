namespace Drovask.Content;

/// <summary>
/// The corners of a vehicle's solid shape. Its keel is drawn in like a sledge's, so that it rides up ramps, and its
/// corners are cut, so that it glances off what it only clips.
/// </summary>
internal static class VehicleShell
{
    private const float LowestKeel = 0.42f;
    private const float BumperAboveKeel = 0.3f;
    private const float CornerCut = 0.45f;

    public static Mesh Around(VehicleModel model) =>
        AssetCache.Get(
            $"{model.Name} shell",
            () => new Mesh($"{model.Name} shell") { Positions = [.. Corners(model)] }
        );

    private static IEnumerable<Vector3> Corners(VehicleModel model)
    {
        (Vector3 min, Vector3 max) = model.Body;
        float keel = MathF.Max(min.Y, LowestKeel);
        float cut = MathF.Min(CornerCut, max.X / 2);
        foreach (int side in (int[])[-1, 1])
        foreach ((float end, float axle) in new[] { (max.Z, model.FrontHub.Z), (min.Z, model.RearHub.Z) })
        {
            yield return new Vector3(side * (max.X - cut), keel, axle);
            foreach (float height in new[] { keel + BumperAboveKeel, max.Y })
            {
                yield return new Vector3(side * (max.X - cut), height, end);
                yield return new Vector3(side * max.X, height, end - MathF.CopySign(2 * cut, end));
            }
        }
    }
}
