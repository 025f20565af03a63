namespace Drovask.Engine;

/// <summary>Where an object on a canvas ends up once its ancestors have had their say.</summary>
/// <param name="Rect">Its rectangle about its own pivot.</param>
/// <param name="ToScreen">From there to pixels, counted from the window's top left.</param>
/// <param name="Clip">The pixels that the masks above it leave.</param>
/// <param name="PixelsPerUnit">The canvas's own scale.</param>
internal readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen, Rect Clip, float Alpha, float PixelsPerUnit)
{
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>
    /// The texels to a unit at which to rasterise. It moves in coarse steps, so that an animated scale does not
    /// rasterise on every frame.
    /// </summary>
    public float Density =>
        PixelsPerUnit
        * (ToScreen.Y.Length() / PixelsPerUnit) switch
        {
            < 1.15f => 1,
            < 1.7f => 1.5f,
            _ => 2,
        };

    public static Placement Of(SceneObject sceneObject) =>
        sceneObject.Get<Canvas>() is { } canvas ? OfWindow(canvas.PixelsPerUnit)
        : sceneObject.Parent is null ? OfWindow(1)
        : Of(sceneObject.Parent).OfChild(sceneObject);

    /// <summary>An object without a frame takes its parent's whole rectangle.</summary>
    public Placement OfChild(SceneObject child)
    {
        Frame? frame = child.Get<Frame>();
        (Rect rect, Vector2 anchor) = (Rect, Vector2.Zero);
        if (frame is not null)
        {
            Vector2 span = Rect.Size * (frame.AnchorMax - frame.AnchorMin);
            Vector2 size = span + frame.Size;
            anchor = Rect.Min + Rect.Size * frame.AnchorMin + span * frame.Pivot;
            rect = new Rect(-size * frame.Pivot, size * (Vector2.One - frame.Pivot));
        }

        Quaternion turn = child.LocalRotation;
        Matrix3x2 local =
            Matrix3x2.CreateScale(frame?.Swell ?? 1, rect.Center)
            * Matrix3x2.CreateScale(child.LocalScale.AsVector2())
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation += anchor + child.LocalPosition.AsVector2();

        Matrix3x2 toScreen = local * ToScreen;
        Rect clip = child.Get<Mask>() is { Enabled: true } ? Clip.Intersection(rect.Transformed(toScreen)) : Clip;
        return new Placement(rect, toScreen, clip, Alpha * (child.Get<CanvasGroup>()?.Alpha ?? 1), PixelsPerUnit);
    }

    public bool Covers(Vector2 pixel) =>
        Clip.Contains(pixel)
        && Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal)
        && Rect.Contains(Vector2.Transform(pixel, toLocal));

    private static Placement OfWindow(float pixelsPerUnit)
    {
        Vector2 window = Display.Current.Size;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        toScreen.Translation = window / 2;
        Rect rect = Rect.Around(Vector2.Zero, window / pixelsPerUnit);
        return new Placement(rect, toScreen, new Rect(Vector2.Zero, window), 1, pixelsPerUnit);
    }
}
