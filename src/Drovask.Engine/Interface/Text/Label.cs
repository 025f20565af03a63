namespace Drovask.Engine;

/// <summary>A text that shrinks until it fits its frame. It is rasterised again only when it changes.</summary>
public sealed class Label : Graphic
{
    private readonly record struct Recipe(
        string Text,
        TextStyle Style,
        float FontSize,
        TextAlign Align,
        bool Wraps,
        Vector2 Room,
        float Density
    );

    private static readonly TextStyle Plain = new();

    private Recipe painted;
    private TextRaster? raster;

    public string Text
    {
        get;
        set
        {
            field = value;
            FitFrame();
        }
    } = "";

    /// <summary>Sets the text to a term in the player's language. The empty term clears it.</summary>
    public string Term
    {
        set => Text = value == "" ? "" : Localiser.Get(value);
    }

    public TextStyle Style { get; set; } = Plain;
    public float FontSize { get; set; } = 24;
    public TextAlign Align { get; set; } = TextAlign.MiddleCenter;

    /// <summary>Breaks long lines before shrinking them.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the frame as wide as the text, as the content of a scroll view needs.</summary>
    public bool SizesFrame { get; init; }

    /// <summary>The width of the text on one line, unshrunk.</summary>
    public float PreferredWidth => TextLayout.Measure(Text, Style, Localiser.Language) * FontSize;

    /// <summary>The font size that is left once the text has been made to fit.</summary>
    public float FittedFontSize => LayOut(Placement.Of(Owner).Rect.Size).FontSize;

    protected override void OnCreate() => FitFrame();

    internal override void Describe(InterfaceDrawList list, in Placement place)
    {
        if (Text.Length == 0 || place.Rect.IsEmpty)
            return;

        var recipe = new Recipe(Text, Style, FontSize, Align, Wraps, place.Rect.Size, place.Density);
        raster ??= new TextRaster();
        if (recipe != painted)
        {
            raster.Paint(LayOut(recipe.Room), recipe.Room, Align, recipe.Density);
            painted = recipe;
        }

        var topLeft = new Vector2(place.Rect.Min.X + raster.Offset.X, place.Rect.Max.Y - raster.Offset.Y);
        var rect = new Rect(
            topLeft with
            {
                Y = topLeft.Y - raster.Size.Y,
            },
            topLeft with
            {
                X = topLeft.X + raster.Size.X,
            }
        );
        list.AddQuad(place, rect, raster.Texture, raster.UvMax, Color);
    }

    private TextLayout LayOut(Vector2 room) => TextLayout.Fit(Text, Style, Localiser.Language, FontSize, room, Wraps);

    private void FitFrame()
    {
        if (SizesFrame && Owner?.Get<Frame>() is { } frame)
            frame.Size = frame.Size with { X = MathF.Ceiling(PreferredWidth) };
    }
}
