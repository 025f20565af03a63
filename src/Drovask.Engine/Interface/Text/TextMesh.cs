namespace Drovask.Engine;

/// <summary>
/// A text among 3D objects, centred on its object and read by someone who looks along its forward axis. It shrinks to
/// fit its room, and takes its tint and its lighting from the material.
/// </summary>
public sealed class TextMesh : Renderer
{
    /// <summary>Texels to the height of a letter.</summary>
    private const float FontSize = 72;

    private readonly TextRaster raster = new();
    private Material? inkSource;
    private Material? ink;

    public required string Text { get; init; }
    public required TextStyle Style { get; init; }

    /// <summary>The font size in the object's own units. Settled once the text has been drawn.</summary>
    public required float CharacterSize { get; set; }

    /// <summary>The width that it may take, in the object's own units.</summary>
    public required float Width { get; init; }

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Width)).Transformed(Owner.WorldMatrix);

    private float TexelsPerUnit => FontSize / CharacterSize;
    private Vector2 Room => new(Width * TexelsPerUnit, 2 * FontSize);

    public override void Describe(DrawList list)
    {
        if (raster.Texture is null)
        {
            TextLayout layout = TextLayout.Fit(Text, Style, Localiser.Language, FontSize, Room, false);
            raster.Paint(layout, Room, TextAlign.MiddleCenter, density: 1);
        }
        if (inkSource != Material)
        {
            (inkSource, ink) = (Material, Material.Copy());
            ink.Texture = raster.Texture;
        }
        list.AddQuad(ink!, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    private DrawList.Corner Corner(float across, float down)
    {
        var share = new Vector2(across, down);
        Vector2 point = (raster.Offset + raster.Size * share - Room / 2) / TexelsPerUnit;
        return new DrawList.Corner(
            Owner.ToWorldPoint(new Vector3(point.X, -point.Y, 0)),
            raster.UvMax * share,
            Color.White
        );
    }
}
