/*
 * Holds two corners that nothing reorders: a crossed pair counts as empty, which is how
 * Intersection shows that two rectangles do not overlap.
 */
namespace Drovask.Engine;

/// <summary>A rectangle along the axes.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// The far edges are outside, so a point on a shared edge belongs to one neighbour only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle along the axes that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        Vector2 half = Size / 2;
        // A quarter turn of a 4 by 2 rectangle reaches 1 across and 2 up, giving 2 by 4.
        Vector2 reach = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
