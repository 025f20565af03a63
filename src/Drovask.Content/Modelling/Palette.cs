/*
 * Holds named paints, each pairing a hex colour with the finish set by one of Paint's factories.
 * They are built once, and a Paint is a value that compares by colour and finish together.
 * Zone.Over relies on that equality to pick facets, so two entries with the same colour and finish
 * could not be told apart, and a copy whose shade has changed no longer matches its entry.
 */
namespace Drovask.Content;

/// <summary>The paints that all models share, so that iron, oil and danger look the same wherever they are met.</summary>
public static class Palette
{
    public static readonly Paint Chrome = Paint.Shiny(0xDCE4EC);
    public static readonly Paint Steel = Paint.Satin(0x98A0AB);
    public static readonly Paint Gunmetal = Paint.Satin(0x5A5E69);
    public static readonly Paint Iron = Paint.Satin(0x3B3438);
    public static readonly Paint Charcoal = Paint.Matte(0x1E1B1D);
    public static readonly Paint Rust = Paint.Matte(0x9C4A26);
    public static readonly Paint Copper = Paint.Shiny(0xC9713B);
    public static readonly Paint Brass = Paint.Shiny(0xD1A04A);
    public static readonly Paint Rubber = Paint.Matte(0x2B282D);
    public static readonly Paint Glass = Paint.Shiny(0x1F4560);
    public static readonly Paint Wood = Paint.Matte(0xA9743F);
    public static readonly Paint DarkWood = Paint.Matte(0x634027);
    public static readonly Paint Canvas = Paint.Matte(0xCDB88A);
    public static readonly Paint Leather = Paint.Matte(0x70402A);
    public static readonly Paint Concrete = Paint.Matte(0xA8A29B);
    public static readonly Paint Olive = Paint.Matte(0x68743A);
    public static readonly Paint Bone = Paint.Matte(0xF3E9D2);
    public static readonly Paint Skin = Paint.Matte(0xE0A173);

    // Colours with a meaning: red and hazard stripes explode, acid poisons, ice slides, gold on black is oil.
    public static readonly Paint Red = Paint.Satin(0xD7262E);
    public static readonly Paint Hazard = Paint.Satin(0xFFC21A);
    public static readonly Paint Orange = Paint.Satin(0xFF7A1A);
    public static readonly Paint Acid = Paint.Glowing(0x9BF02A);
    public static readonly Paint Ice = Paint.Shiny(0x9FDCEB);
    /// <summary>
    /// Hazard has almost this colour, 0xFFC21A against 0xFFC53D, so the finish, shiny here and
    /// satin there, is the main difference between them.
    /// </summary>
    public static readonly Paint Gold = Paint.Shiny(0xFFC53D);
    public static readonly Paint Oil = Paint.Shiny(0x17151B);

    /// <summary>
    /// Shade and Toward keep the finish of the paint they start from, so Headlamp.Shade(0.5f) still
    /// glows; With is what changes it.
    /// </summary>
    public static readonly Paint Headlamp = Paint.Glowing(0xFFF2CC);
    public static readonly Paint TailLamp = Paint.Glowing(0xFF2B24);
    public static readonly Paint Sodium = Paint.Glowing(0xFFB347);
    public static readonly Paint Flame = Paint.Glowing(0xFF8A1F);
    public static readonly Paint Electric = Paint.Glowing(0x5FE3FF);
}
