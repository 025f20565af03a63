/*
 * Converts colours to and from hex and shades them, where darkening is brightening by the inverse
 * factor.
 */
namespace Drovask.Game;

public static partial class Utils
{
    /// <summary>In place of an alpha: keep the colour's own.</summary>
    public const float OwnAlpha = -1;

    public static Color fullColor => Color.White;

    public static Color HexToColor(int color, float alpha) => Color.Hex(color).WithAlpha(alpha);

    /// <summary>
    /// An 0x prefix is accepted, but a leading # throws.
    /// </summary>
    public static Color HexToColor(string digits) => Color.Hex(Convert.ToInt32(digits, 16));

    /// <summary>
    /// Six uppercase digits, red first, without the alpha.
    /// </summary>
    public static string ColorToHex(Color32 color) => Convert.ToHexString([color.R, color.G, color.B]);

    /// <summary>
    /// A factor of 2 is passed on as 0.5.
    /// </summary>
    public static Color darkenColor(Color color, float factor, float alpha = OwnAlpha) =>
        brightenColor(color, 1 / factor, alpha);

    public static Color brightenColor(Color color, float factor, float alpha = OwnAlpha) =>
        color.Shade(factor).WithAlpha(alpha == OwnAlpha ? color.A : alpha);
}
