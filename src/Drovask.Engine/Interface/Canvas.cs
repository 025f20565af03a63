namespace Drovask.Engine;

/// <summary>
/// The root of an interface, covering the window. It is 720 units high and from 960 (4:3) to 1680 (21:9) or more wide.
/// Children are drawn in order, later ones on top.
/// </summary>
public sealed class Canvas : Component
{
    public const float Height = 720;
    public const float NarrowestWidth = 960;

    /// <summary>Higher canvases are drawn over lower ones and get the pointer first.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Pixels to a unit whatever the window's size, for a canvas that is laid out in pixels.</summary>
    public float? FixedScale { get; set; }

    public float PixelsPerUnit =>
        FixedScale ?? MathF.Min(Runtime.Display.Size.Y / Height, Runtime.Display.Size.X / NarrowestWidth);

    public Vector2 Size => Runtime.Display.Size / PixelsPerUnit;

    /// <summary>Has the pictures of hidden screens painted in the background, so that none stalls when it first shows.</summary>
    protected override void OnStart() => Owner.Visit(Preload);

    /// <summary>
    /// Has the pictures of the canvases among objects built ahead of their load painted now, as their start would: a
    /// picture that they still show as they were built is then ready when they wake, and its painting does not crowd
    /// the frames that wake them.
    /// </summary>
    internal static void PaintAhead(IEnumerable<SceneObject> objects)
    {
        foreach (SceneObject made in objects)
        {
            if (made.Get<Canvas>() is { } canvas)
                made.Visit(canvas.Preload);
        }
    }

    protected override void OnEnable()
    {
        List<Canvas> canvases = Runtime.Events.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
    }

    protected override void OnDisable() => Runtime.Events.Canvases.Remove(this);

    private void Preload(SceneObject element)
    {
        if (Runtime.Options.LoadInBackground && element.Get<Graphic>() is { } graphic)
            graphic.Preload(Placement.Of(element));
    }
}
