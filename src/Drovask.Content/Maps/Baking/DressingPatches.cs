namespace Drovask.Content;

/// <summary>Cuts a <see cref="Dressing"/> into squares, each a scatter of its own with a picture of where it may grow.</summary>
public static class DressingPatches
{
    public const float Size = MapExtent.ChunkSize;

    /// <summary>The scatter's rays start this high, and end as far below the ground.</summary>
    public const float Headroom = 10;

    private const int Texels = 20;
    private const float Hectare = 10_000;

    /// <summary>In a square with less room than this the scatter might give up before it has placed everything.</summary>
    private const float LeastRoom = 0.25f;

    private const int FewestCopies = 8;

    public static IEnumerable<ScenePiece> Of(Dressing dressing, MapPlan plan)
    {
        (Mesh, float)[] mix =
        [
            .. dressing.Mix.SelectMany(
                kind => kind.Prop.Meshes,
                (kind, mesh) => (mesh, kind.Weight / kind.Prop.Variants)
            ),
        ];
        int side = plan.Extent.Chunks;
        return Enumerable.Range(0, side * side).AsParallel().AsOrdered().Select(Patch).OfType<ScenePiece>();

        ScenePiece? Patch(int number)
        {
            Vector3 corner = new Vector3(number % side, 0, number / side) * Size - new Vector3(plan.Extent.Half).Flat;
            float density = dressing.Density(corner + new Vector3(Size / 2).Flat);
            if (density * dressing.PerHectare * Size * Size / Hectare < FewestCopies)
                return null;

            Texture room = Texture.Paint(
                Texels,
                Texels,
                uv => Color.White.Shade(Room(corner + new Vector3(uv.X, 0, uv.Y) * Size))
            );
            float share = room.Pixels.Sum(pixel => pixel.R) / (255f * room.Pixels.Length);
            int amount = (int)(share * density * dressing.PerHectare * Size * Size / Hectare);
            return share < LeastRoom || amount < FewestCopies
                ? null
                : new ScenePiece(Furniture.Scatter, corner + new Vector3(Size / 2).Flat, Detail: (room, amount, mix));
        }

        // Things grow in clumps, and not on what is there already.
        float Room(Vector3 point) =>
            plan.Taken.At(point) < 1 ? 0 : Maths.Clamp01(0.9f + Noise.Smooth(point.X / 11, point.Z / 11, mix.Length));
    }
}
