using static Drovask.Content.Flats;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The city's dying neon: a dark board on legs, and its tubes as an object of their own that flickers.</summary>
public static class NeonSigns
{
    private const float LetterHeight = 2.6f;
    private const float BoardHeight = 4.4f;

    /// <summary>The boards lean back, toward the camera.</summary>
    private const float Lean = 22;

    public static readonly Color Pink = Color.Hex(0xFF3C96),
        Cyan = Color.Hex(0x28DCFF),
        Violet = Color.Hex(0xA860FF),
        Red = Color.Hex(0xFF4030);

    // csharpier-ignore
    public static readonly (string Word, Color Colour)[] Downtown =
    [
        ("HOTEL", Pink), ("BAR", Cyan), ("CINEMA", Red), ("PAWN", Violet), ("CLUB", Pink), ("NOODLE", Red), ("DISCO", Cyan), ("BANK", Violet),
    ];

    /// <summary>A sign that faces -z, on a roof of that height or on legs as long.</summary>
    public static Site Neon(
        this Site site,
        (string Word, Color Colour) sign,
        float x,
        float z,
        float height,
        float yaw = 0
    )
    {
        float width = sign.Word.Length * 1.8f + 1.8f;
        Model Raised(Model flat) => flat.At(0, 0, BoardHeight / 2).Turned(pitch: Lean - 90).At(0, height + 0.9f, 0);

        Model Board() =>
            Raised(Box(Palette.Charcoal, width, 0.3f, BoardHeight).At(0, -0.4f, 0))
            + Box(Palette.Gunmetal, 0.35f, height + 2.4f, 0.35f).Spread(2, x: width - 2).At(0, 0, 1.2f);

        Model Tubes()
        {
            (float w, float h) = (width / 2 - 0.3f, BoardHeight / 2 - 0.3f);
            return Raised(
                    Text(Color.Lerp(sign.Colour, Color.White, 0.3f), sign.Word, LetterHeight)
                        + Stroke(sign.Colour, 0.18f, (w, -h), (w, h), (-w, h), (-w, -h), (w * 0.4f, -h))
                        + Glows.Pool(sign.Colour.Shade(0.5f), 1).Scaled(width * 0.85f, 1, 5).At(0, 0.2f, 0)
                ) + Glows.Pool(sign.Colour.Shade(0.3f), 1).Scaled(width * 0.6f + 5, 1, 8).At(0, Glows.Lift, -5);
        }

        string name = $"{sign.Word} sign at {height}";
        return site.Put(new Prop($"Board of {name}", Board), x, z, yaw)
            .Mark(CityFurniture.Neon, x, z, yaw, detail: Model.Cached(name, Tubes));
    }
}
