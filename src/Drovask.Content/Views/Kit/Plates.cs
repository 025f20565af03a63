using static System.FormattableString;

namespace Drovask.Content;

/// <summary>The plates that the interface is bolted together from. Each is drawn to the size of the frame it is put in.</summary>
public static class Plates
{
    /// <summary>How far an edge leans for each unit of height: the slant of the lettering.</summary>
    public const float Lean = 0.2f;

    private const string Ink = "#141213";
    private const float InkWidth = 3;

    /// <summary>Stripes of hazard tape, for a frame of any length.</summary>
    public static Sprite Tape { get; } = Drawn("tape", size => Stripes(Vector2.Zero, size, Hues.Hazard));

    /// <summary>A dialog's body: dark sheet metal with cut corners, bolts and a strip of tape.</summary>
    public static Sprite Panel { get; } = Drawn("panel", DrawPanel);

    /// <summary>White beams from the middle, fading outward, to be tinted.</summary>
    public static Sprite Rays => Pictures.Named("rays");

    /// <summary>A soft white spot.</summary>
    public static Sprite Glow => Soft("glow", uv => 1 - Maths.SmoothStep(0, 0.5f, Vector2.Distance(uv, new(0.5f))));

    /// <summary>White at the edges and clear in the middle. Stretch it.</summary>
    public static Sprite Rim => Soft("rim", uv => Maths.SmoothStep(0.2f, 0.8f, Vector2.Distance(uv, new(0.5f))));

    /// <summary>White at one edge, fading to the other. Stretch it.</summary>
    public static Sprite FadeFromTop => Soft("fade from top", uv => 1 - Maths.SmoothStep(0, 1, uv.Y));

    public static Sprite FadeFromBottom => Soft("fade from bottom", uv => Maths.SmoothStep(0, 1, uv.Y));

    /// <summary>A plain white parallelogram, to be tinted.</summary>
    public static Sprite Slab { get; } =
        Drawn("slab", size => $"""<path d="{Slant(Vector2.Zero, size)}" fill="#fff"/>""");

    /// <summary>A slanted plate with an ink outline, a bevel and a hard shadow. A rim colour marks it as the one in focus.</summary>
    public static Sprite Slanted(Color paint, Color? rim = null) =>
        Drawn($"slanted {paint} {rim}", size => DrawSlanted(size, paint, rim));

    /// <summary>A slanted plate with hazard stripes at both ends, for the one thing to do on a screen.</summary>
    public static Sprite Striped(Color paint, Color? rim = null) =>
        Drawn($"striped {paint} {rim}", size => DrawSlanted(size, paint, rim, striped: true));

    private static Sprite Drawn(string name, Func<Vector2, string> draw) =>
        AssetCache.Get($"plates/{name}", () => Sprite.Drawn(draw));

    private static Sprite Soft(string name, Func<Vector2, float> alpha) =>
        AssetCache.Get(
            $"plates/{name}",
            () => Sprite.FromTexture(Texture.Paint(128, 128, uv => Color.White.WithAlpha(alpha(uv))))
        );

    private static string DrawSlanted(Vector2 size, Color paint, Color? rim, bool striped = false)
    {
        float drop = MathF.Min(5, size.Y * 0.08f);
        (Vector2 min, Vector2 max) = (new Vector2(InkWidth), size - new Vector2(InkWidth, InkWidth + drop));
        (string face, float height) = (Slant(min, max), max.Y - min.Y);
        float cap = height * 0.5f;
        string ends = !striped
            ? ""
            : Invariant(
                $"""
                <clipPath id="ends"><path d="{Slant(min, max with { X = min.X + cap })} {Slant(
                    min with
                    {
                        X = max.X - cap,
                    },
                    max
                )}"/></clipPath>
                <g clip-path="url(#ends)">{Stripes(min, max, Hues.Hazard, width: height / 7)}</g>
                """
            );
        return Invariant(
            $"""
            <linearGradient id="paint" x2="0" y2="1">
              <stop stop-color="{Hex(Color.Lerp(paint, Hues.Bone, 0.14f))}"/><stop offset=".5" stop-color="{Hex(
                paint
            )}"/>
              <stop offset=".5" stop-color="{Hex(Deeper(paint, 0.06f))}"/><stop offset="1" stop-color="{Hex(
                Deeper(paint, 0.16f)
            )}"/>
            </linearGradient>
            <clipPath id="face"><path d="{face}"/></clipPath>
            <g stroke="{Ink}" stroke-width="{2 * InkWidth}" stroke-linejoin="round" fill="{Ink}">
              <path d="{face}" transform="translate(0 {drop})"/><path d="{face}"/>
            </g>
            <path d="{face}" fill="url(#paint)"/>
            {ends}
            <g clip-path="url(#face)">
              <rect y="{min.Y}" width="{size.X}" height="2" fill="#fff" opacity=".3"/>
              <rect y="{max.Y - 3}" width="{size.X}" height="3" fill="#000" opacity=".22"/>
              <path d="{face}" fill="none" stroke="{Hex(rim ?? paint)}" stroke-width="{(rim is null ? 0 : 7)}"/>
            </g>
            """
        );
    }

    private static string DrawPanel(Vector2 size)
    {
        const float Cut = 22;
        (float right, float bottom) = (size.X - InkWidth, size.Y - InkWidth - 6);
        string face = Invariant(
            $"M{InkWidth + Cut} {InkWidth}H{right}V{bottom - Cut}l{-Cut} {Cut}H{InkWidth}V{InkWidth + Cut}z"
        );
        return Invariant(
            $"""
            <linearGradient id="paint" x2=".2" y2="1"><stop stop-color="#383236"/><stop offset="1" stop-color="#242023"/></linearGradient>
            <clipPath id="face"><path d="{face}"/></clipPath>
            <g stroke="{Ink}" stroke-width="{2 * InkWidth}" stroke-linejoin="round" fill="{Ink}">
              <path d="{face}" transform="translate(0 6)"/><path d="{face}"/>
            </g>
            <path d="{face}" fill="url(#paint)"/>
            <g clip-path="url(#face)">
              <path d="{face}" fill="none" stroke="#fff" stroke-opacity=".12" stroke-width="4"/>
              {Stripes(new Vector2(0, bottom - 7), new Vector2(size.X, bottom), Hues.Hazard, width: 9)}
            </g>
            <g fill="#6B6268" stroke="{Ink}" stroke-width="1.5">
              <circle cx="{right - 11}" cy="14" r="3.5"/><circle cx="14" cy="{bottom - 18}" r="3.5"/>
            </g>
            """
        );
    }

    private static string Slant(Vector2 min, Vector2 max)
    {
        float lean = (max.Y - min.Y) * Lean;
        return Invariant($"M{min.X + lean} {min.Y}H{max.X}L{max.X - lean} {max.Y}H{min.X}z");
    }

    private static string Stripes(Vector2 min, Vector2 max, Color paint, float width = 14)
    {
        float height = max.Y - min.Y;
        IEnumerable<string> bars = Enumerable
            .Range(0, (int)((max.X - min.X + height) / (2 * width)) + 1)
            .Select(i => Invariant($"M{min.X + i * 2 * width} {min.Y}h{width}l{-height} {height}h{-width}z"));
        return Invariant(
            $"""<rect x="{min.X}" y="{min.Y}" width="{max.X - min.X}" height="{height}" fill="{Hex(paint)}"/><path d="{string.Concat(bars)}" fill="{Ink}"/>"""
        );
    }

    /// <summary>Darker and warmer, so that yellow turns to amber and not to olive.</summary>
    private static Color Deeper(Color paint, float amount) =>
        paint * new Color(1 - amount * 0.4f, 1 - amount * 1.2f, 1 - amount);

    private static string Hex(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";
}
