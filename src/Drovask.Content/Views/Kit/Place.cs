namespace Drovask.Content;

/// <summary>
/// Where something goes in its parent. From an edge, x and y count inward; from the middle, right and up. Keep
/// <see cref="Margin"/> from the window's edges and <see cref="Gap"/> between neighbours.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public const float Margin = 24;
    public const float Gap = 12;

    /// <summary>The height of a screen's title bar and of its bar of hints.</summary>
    public const float Header = 76;

    public const float Footer = 44;

    public static Place Whole => Inset(0, 0);

    // csharpier-ignore-start
    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);
    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);
    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);
    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);
    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);
    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);
    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);
    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);
    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);
    // csharpier-ignore-end

    /// <summary>The parent's whole width, along its top or bottom.</summary>
    public static Place TopBand(float y, float height) =>
        Top(0, y, 0, height) with
        {
            AnchorMin = new(0, 1),
            AnchorMax = new(1, 1),
        };

    public static Place BottomBand(float y, float height) =>
        Bottom(0, y, 0, height) with
        {
            AnchorMin = new(0, 0),
            AnchorMax = new(1, 0),
        };

    public static Place MiddleBand(float y, float height) =>
        Centre(0, y, 0, height) with
        {
            AnchorMin = new(0, 0.5f),
            AnchorMax = new(1, 0.5f),
        };

    /// <summary>The parent's whole height, between two fractions of its width.</summary>
    public static Place Column(float from, float to) => Whole with { AnchorMin = new(from, 0), AnchorMax = new(to, 1) };

    public static Place Inset(float x, float y) => Inset(x, y, x, y);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new(0.5f),
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    private static Place At(float across, float up, float x, float y, float width, float height) =>
        new(new(across, up), new(across, up), new(across, up), new(x, y), new(width, height));
}
