/*
 * Holds the palette that views and plates draw with, directly or as the base of a shade. Rarities
 * builds a new array on each read, so changing one copy does not affect the next.
 */
namespace Drovask.Content;

/// <summary>The interface's colours.</summary>
public static class Hues
{
    public static readonly Color Charcoal = Color.Hex(0x1E1B1D);
    public static readonly Color Iron = Color.Hex(0x3F383D);
    public static readonly Color Ash = Color.Hex(0xA89F98);
    /// <summary>
    /// The default for labels and icons, also mixed into the upper half of every slanted plate, so
    /// changing it shifts those too.
    /// </summary>
    public static readonly Color Bone = Color.Hex(0xF3E9D2);
    public static readonly Color Hazard = Color.Hex(0xFFC21A);
    public static readonly Color Flame = Color.Hex(0xFF7A1A);
    public static readonly Color Blood = Color.Hex(0xD7262E);
    public static readonly Color Acid = Color.Hex(0x9BF02A);
    public static readonly Color Green = Color.Hex(0x58B545);

    /// <summary>Common, uncommon, rare, mysterious.</summary>
    public static Color[] Rarities =>
        [Color.Hex(0x8494A6), Color.Hex(0x4DAA52), Color.Hex(0x2F86E0), Color.Hex(0x9B4FE0)];
}
