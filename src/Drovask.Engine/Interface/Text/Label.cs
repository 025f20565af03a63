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
        float Density,
        string Language
    )
    {
        public TextLayout LayOut() => TextLayout.Fit(Text, Style, Language, FontSize, Room, Wraps);
    }

    private static readonly TextStyle Plain = new();

    private Recipe painted;
    private TextRaster? raster;

    /// <summary>What a worker paints while the label is hidden, with the recipe that it started from.</summary>
    private (Recipe Recipe, Task<TextRaster> Raster)? coming;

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
    public float FittedFontSize => RecipeFor(Placement.Of(Owner)).LayOut().FontSize;

    protected override void OnCreate() => FitFrame();

    internal override void Describe(InterfaceDrawList list, in Placement place)
    {
        if (Text.Length == 0 || place.Rect.IsEmpty)
            return;

        Recipe recipe = RecipeFor(place);
        if (recipe != painted || raster is null)
        {
            raster =
                coming is { } ahead && ahead.Recipe == recipe
                    ? ahead.Raster.GetAwaiter().GetResult()
                    : Painted(raster ?? new TextRaster(), recipe);
            (painted, coming) = (recipe, null);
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

    /// <summary>
    /// Has the text of a hidden screen painted by a worker, so that the frame that first shows it need not. A text that
    /// changes while it is hidden is painted again only once the last painting is done, and a label that has been shown
    /// paints over its own picture as it changes, which costs less than a new one.
    /// </summary>
    internal override void Preload(in Placement place)
    {
        if (!Runtime.Options.LoadInBackground || raster is not null || Text.Length == 0 || place.Rect.IsEmpty)
            return;

        Recipe recipe = RecipeFor(place);
        if (coming is { } ahead && (ahead.Recipe == recipe || !ahead.Raster.IsCompleted))
            return;

        coming = (recipe, Task.Run(() => Painted(new TextRaster(), recipe)));
    }

    private Recipe RecipeFor(in Placement place) =>
        new(Text, Style, FontSize, Align, Wraps, place.Rect.Size, place.Density, Localiser.Language);

    /// <summary>Reads nothing but the recipe, so that a worker may paint it.</summary>
    private static TextRaster Painted(TextRaster raster, Recipe recipe)
    {
        raster.Paint(recipe.LayOut(), recipe.Room, recipe.Align, recipe.Density);
        return raster;
    }

    private void FitFrame()
    {
        if (SizesFrame && Owner?.Get<Frame>() is { } frame)
            frame.Size = frame.Size with { X = MathF.Ceiling(PreferredWidth) };
    }
}
