namespace Drovask.Engine;

/// <summary>Shows a sprite, or without one fills its frame with its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>A picture within this many times its mask's size is painted before it scrolls into view.</summary>
    private const float LookAhead = 3;

    private (Sprite? Sprite, Texture? Texture) shown;
    private Raster? coming;

    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }
    public ImageLook Look { get; set; }

    /// <summary>How much is shown, from the left edge: a bar's level.</summary>
    public float Fill { get; set; } = 1;

    private bool PaintsInBackground => Runtime.Options.LoadInBackground;

    internal override void Describe(InterfaceDrawList list, in Placement place)
    {
        if (place.ScreenRect.Intersection(place.Clip).IsEmpty)
        {
            if (Rect.Around(place.Clip.Center, place.Clip.Size * LookAhead).Contains(place.ScreenRect.Center))
                Preload(place);
            return;
        }

        Rect rect = Fitted(place.Rect);
        if (rect.IsEmpty || Fill <= 0)
            return;

        Texture? texture = Sprite is null ? null : TextureOf(Sprite, rect.Size, place.Density);
        Rect filled = rect with { Max = rect.Max with { X = Maths.Lerp(rect.Min.X, rect.Max.X, Fill) } };
        if (Sprite is null || texture is not null)
            list.AddQuad(place, filled, texture, new Vector2(Maths.Clamp01(Fill), 1), Color);
    }

    internal override void Preload(in Placement place)
    {
        if (PaintsInBackground && Sprite is not null && Fitted(place.Rect) is { IsEmpty: false } rect)
            Sprite.RasterFor(rect.Size, place.Density, Look).StartPainting();
    }

    /// <summary>While a picture is painted at a new size, the last size stands in for it.</summary>
    private Texture? TextureOf(Sprite sprite, Vector2 size, float density)
    {
        if (shown.Sprite != sprite)
            (shown, coming) = ((sprite, null), null);
        if (coming is { IsDone: false })
            return shown.Texture;

        Raster raster = sprite.RasterFor(size, density, Look);
        if (raster.IsDone || !PaintsInBackground || (shown.Texture is null && !sprite.IsSlow))
            return shown.Texture = raster.Texture;

        (coming = raster).StartPainting();
        return shown.Texture;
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
