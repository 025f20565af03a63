namespace Drovask.Content;

/// <summary>A part of a prop that stops a car, in the prop's own space. Its sides are upright, so nothing climbs them.</summary>
public sealed record Solid(string Kind, Vector3 Centre, Vector3 Size, Mesh? Hull = null)
{
    /// <summary>Lower than this, a car would ride up on it and hang there.</summary>
    private const float LeastHeight = 2.4f;

    private const int HullSides = 12;

    public static Solid Box(float width, float height, float length, float x = 0, float z = 0)
    {
        height = MathF.Max(height, LeastHeight);
        return new(Furniture.Block, new Vector3(x, height / 2, z), new Vector3(width, height, length));
    }

    public static Solid Post(float radius, float height, float x = 0, float z = 0) =>
        Box(2 * radius, height, 2 * radius, x, z) with
        {
            Kind = Furniture.Pillar,
        };

    /// <summary>The convex outline of what a mesh has above a height, raised to its top.</summary>
    public static Solid Around(Mesh mesh, float above) =>
        AssetCache.Get(
            mesh.Name,
            () =>
            {
                Vector3[] points = [.. mesh.Positions.Where(point => point.Y >= above)];
                Vector3[] outline =
                [
                    .. Contour
                        .Circle(1, HullSides)
                        .Points.Select(way => points.MaxBy(point => point.X * way.X + point.Z * way.Y).Flat)
                        .Distinct(),
                ];
                Vector3 top = Vector3.Up * MathF.Max(mesh.Bounds.Max.Y, LeastHeight);
                Mesh hull = Shapes
                    .Loft(Color.White, outline, [.. outline.Select(point => point + top)])
                    .ToMesh(mesh.Name + " hull");
                return new Solid(Furniture.Crag, hull.Bounds.Center, hull.Bounds.Size, hull);
            }
        );
}
