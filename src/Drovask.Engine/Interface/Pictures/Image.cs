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

        Rect rect = Fitted(place.Rect, Sprite, Fit);
        if (rect.IsEmpty || Fill <= 0)
            return;

        Texture? texture = Sprite is null ? null : TextureOf(Sprite, rect.Size, place.Density);
        Rect filled = rect with { Max = rect.Max with { X = Maths.Lerp(rect.Min.X, rect.Max.X, Fill) } };
        if (Sprite is null || texture is not null)
            list.AddQuad(place, filled, texture, new Vector2(Maths.Clamp01(Fill), 1), Color);
    }

    /// <remarks>
    /// A drawing that is still being parsed is waited for by a worker, so that a frame never waits for one that it does
    /// not show.
    /// </remarks>
    internal override void Preload(in Placement place)
    {
        if (!PaintsInBackground || Sprite is not { } sprite)
            return;

        (Rect frame, float density, ImageFit fit, ImageLook look) = (place.Rect, place.Density, Fit, Look);
        if (sprite.IsSized)
            StartPainting(sprite, frame, density, fit, look);
        else
            _ = Task.Run(() => StartPainting(sprite, frame, density, fit, look));
    }

    private static void StartPainting(Sprite sprite, Rect frame, float density, ImageFit fit, ImageLook look)
    {
        if (Fitted(frame, sprite, fit) is { IsEmpty: false } rect)
            sprite.RasterFor(rect.Size, density, look).StartPainting();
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

    private static Rect Fitted(Rect frame, Sprite? sprite, ImageFit fit)
    {
        if (fit == ImageFit.Stretch || sprite?.Size is not { } natural)
            return frame;

        Vector2 ratio = frame.Size / natural;
        float scale = fit == ImageFit.Inside ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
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
