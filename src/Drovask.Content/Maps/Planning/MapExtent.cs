namespace Drovask.Content;

/// <summary>The square that a map covers, centred on the origin.</summary>
/// <param name="Size">A multiple of <see cref="ChunkSize"/>; at least 600 m for a map that wraps.</param>
public sealed record MapExtent(float Size, bool Wraps = true)
{
    /// <summary>Scenery is merged, and culled, in squares of this size.</summary>
    public const float ChunkSize = 50;

    /// <summary>How far the world goes on past a wrapping border: as far as the camera sees and enemies follow.</summary>
    public const float Margin = 150;

    public float Half => Size / 2;
    public int Chunks => Maths.RoundToInt(Size / ChunkSize);

    /// <summary>The square with its margins.</summary>
    public Bounds Reach => Bounds.Around(Vector3.Zero, new Vector3(Wraps ? Size + 2 * Margin : Size));

    /// <summary>The shifts at which the map repeats, starting with none.</summary>
    public Vector3[] Repeats
    {
        get
        {
            float[] shifts = Wraps ? [0, -Size, Size] : [0];
            return [.. shifts.SelectMany(_ => shifts, (x, z) => new Vector3(x, 0, z))];
        }
    }

    /// <summary>The same place within the square.</summary>
    public Vector3 Fold(Vector3 point) => new(Fold(point.X), point.Y, Fold(point.Z));

    public float Fold(float coordinate) => coordinate - MathF.Floor((coordinate + Half) / Size) * Size;

    /// <summary>The number of the square of that size which holds a point, counted along x and then along z.</summary>
    public int SquareAt(Vector3 point, float size)
    {
        int count = Maths.RoundToInt(Size / size);
        int Along(float coordinate) => Math.Clamp((int)((Fold(coordinate) + Half) / size), 0, count - 1);
        return Along(point.Z) * count + Along(point.X);
    }
}
