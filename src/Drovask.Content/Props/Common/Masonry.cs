using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The parts that buildings share.</summary>
public static class Masonry
{
    public static readonly Paint Dark = Paint.Matte(0x3A2C30);

    /// <summary>A rectangle on a wall that faces -z, with its foot at the origin.</summary>
    public static Model Pane(Paint paint, float width, float height, float proud = 0.05f) =>
        Face(
            paint,
            V(-width / 2, 0, -proud),
            V(-width / 2, height, -proud),
            V(width / 2, height, -proud),
            V(width / 2, 0, -proud)
        );

    /// <summary>A window in a frame, for a wall that faces -z.</summary>
    public static Model Window(Paint frame, Paint glass) =>
        Pane(frame, 1.9f, 2).At(0, -0.2f, 0) + Pane(glass, 1.4f, 1.55f, 0.09f);

    /// <summary>Copies of something made for a wall that faces -z, spaced along all four walls of a building.</summary>
    public static Model OnWalls(Model piece, float width, float length, float spacing = 3.8f) =>
        (
            piece.Spread((int)(width / spacing), x: spacing).At(0, 0, -length / 2)
            + piece.Spread((int)(length / spacing), x: spacing).At(0, 0, -width / 2).Turned(yaw: 90)
        ).Around(2);

    /// <summary>A block with a parapet round its flat roof. Its foundations reach into sloping ground.</summary>
    public static Model Block(Paint wall, Paint roof, float width, float height, float length)
    {
        Contour plan = Contour.Rectangle(width, length);
        return LoftUp(
                wall,
                (-0.5f, plan),
                (height, plan),
                (height, plan.Inset(0.55f)),
                (height - 0.6f, plan.Inset(0.55f))
            )
            .Painted(wall.Shade(1.08f), facet => facet.Center.Y > height - 0.01f)
            .Painted(roof, facet => facet.Normal.Y > 0.9f && facet.Center.Y < height - 0.5f);
    }

    /// <summary>Walls with gables at the two ends along z.</summary>
    public static Model Gabled(Paint wall, float width, float height, float length, float rise) =>
        FrontProfile(wall, Contour.Symmetric((width / 2, -0.5f), (width / 2, height), (0, height + rise)), length);

    /// <summary>A pitched roof of strips, each painted by its number, to sit on <see cref="Gabled"/> walls.</summary>
    public static Model Roof(
        Func<int, Paint> paint,
        float width,
        float height,
        float length,
        float rise,
        float strip = 1.6f
    )
    {
        const float Eaves = 0.7f;
        int strips = (int)((length + 2 * Eaves) / strip);
        (float run, float pitch) = (
            (length + 2 * Eaves) / strips,
            MathF.Atan2(rise, width / 2) * Maths.RadiansToDegrees
        );
        float slope = new Vector2(width / 2, rise).Length() + Eaves;
        Model Strip(int i) =>
            Box(paint(i), slope + Noise.Cell(i, 0, 0) * 0.2f, 0.14f + i % 2 * 0.08f, run)
                .At(slope / 2, 0, (i % strips - (strips - 1) / 2f) * run)
                .Turned(roll: -pitch)
                .Turned(yaw: i / strips * 180);
        return (Model.Of(2 * strips, Strip) + Box(paint(0).Shade(0.8f), 0.6f, 0.3f, length + 2 * Eaves)).At(
            0,
            height + rise,
            0
        );
    }

    /// <summary>A striped awning that hangs from a wall that faces -z.</summary>
    public static Model Awning(Paint cloth, float width, float depth) =>
        Box(Palette.Bone, width, 0.1f, depth)
            .Striped(cloth, 0.8f, Vector3.Right)
            .At(0, 0, -depth / 2)
            .Turned(pitch: -16);

    /// <summary>Four legs that lean together, with cross braces.</summary>
    public static Model Lattice(Paint paint, float foot, float top, float height, int storeys, float gauge = 0.3f)
    {
        Vector3 Corner(int storey, int side) =>
            V(side, 0, -1) * float.Lerp(foot, top, storey / (float)storeys) / 2 + V(0, height * storey / storeys, 0);
        Model Brace(int i) => Rod(paint, Corner(i, i % 2 * 2 - 1), Corner(i + 1, 1 - i % 2 * 2), gauge * 0.5f, 3);
        return (
            Rod(paint, Corner(0, 1) - Vector3.Up * 0.5f, Corner(storeys, 1), gauge * 0.8f, 4) + Model.Of(storeys, Brace)
        ).Around(4);
    }

    public static Model Vent() =>
        Box(Palette.Steel, 1.8f, 1, 1.8f, bevel: 0.1f) + Patch(Palette.Iron, Contour.Circle(0.65f, 8)).At(0, 1.02f, 0);

    /// <summary>Lumps of a broken wall, within a radius.</summary>
    public static Model Rubble(Paint paint, float radius, int count, int seed)
    {
        var dice = new Dice(seed);
        Model Lump(int i) =>
            Box(paint.Shade(dice.Range(0.8f, 1.05f)), dice.Range(0.6f, 1.5f), 0.55f, dice.Range(0.5f, 1))
                .Bottomless()
                .Turned(dice.Range(-25f, 25), dice.Range(0f, 180))
                .At(radius * MathF.Sqrt((i + 0.3f) / count), -0.1f, 0)
                .Turned(yaw: i * 137);
        return Model.Of(count, Lump);
    }
}
