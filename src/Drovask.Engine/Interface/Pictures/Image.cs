namespace Drovask.Engine;

/// <summary>Shows a sprite, or without one fills its frame with its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }
    public ImageLook Look { get; set; }

    /// <summary>How much is shown, from the left edge: a bar's level.</summary>
    public float Fill { get; set; } = 1;

    internal override void Describe(InterfaceDrawList list, in Placement place)
    {
        Rect rect = Fitted(place.Rect);
        if (rect.IsEmpty || Fill <= 0 || rect.Transformed(place.ToScreen).Intersection(place.Clip).IsEmpty)
            return;

        Texture? texture = Sprite?.TextureFor(rect.Size, place.Density, Look);
        Rect shown = rect with { Max = rect.Max with { X = Maths.Lerp(rect.Min.X, rect.Max.X, Fill) } };
        list.AddQuad(place, shown, texture, new Vector2(Maths.Clamp01(Fill), 1), Color);
    }

    private Rect Fitted(Rect frame)
    {
        if (Fit == ImageFit.Stretch || Sprite?.Size is not { } natural)
            return frame;

        Vector2 ratio = frame.Size / natural;
        float scale = Fit == ImageFit.Inside ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        return Rect.Around(frame.Center, natural * scale);
    }
}

/// <summary>How a picture of one shape goes into a frame of another.</summary>
public enum ImageFit
{
    Inside,
    Cover,
    Stretch,
}

public enum ImageLook
{
    Normal,
    Grey,

    /// <summary>Only the picture's shape, in the image's colour.</summary>
    Silhouette,
}
