namespace Drovask.Content;

/// <summary>The arena's colours. Its paints are middle tones, against which both the player and the dark buggies show.</summary>
public static class ArenaPaints
{
    public static readonly Color Earth = Color.Hex(0xB67A4C);
    public static readonly Color Dusk = Color.Hex(0x5B3A63);

    public static readonly Paint Chalk = Paint.Matte(0xEFDDB6);
    public static readonly Paint Plum = Paint.Matte(0x7A5682);
    public static readonly Paint Oxblood = Paint.Matte(0xA44B3E);
    public static readonly Paint Ochre = Paint.Matte(0xE0A338);
    public static readonly Paint Verdigris = Paint.Matte(0x44928C);
    public static readonly Paint Cinder = Paint.Matte(0x8A726A);
    public static readonly Paint Plate = Paint.Matte(0x8C8686);
    public static readonly Paint Soot = Paint.Matte(0x45353A);
    public static readonly Paint Embers = Paint.Glowing(0xFFC53D);

    /// <summary>What the walls are patched together from.</summary>
    public static readonly Paint[] Scrap =
    [
        .. new[] { 0x9C4A26, 0x6A626E, 0x57505C, 0x8A5A3C, 0x5F7F80, 0x847A80 }.Select(Paint.Matte),
    ];
}
