/*
 * Writes the alignment to the label every frame, so a change from elsewhere is soon overwritten.
 */
namespace Drovask.Game;

/// <summary>Holds a text to one alignment, whatever else sets it.</summary>
public sealed class AlignFix : Component
{
    public enum Align
    {
        Left,
        /// <summary>
        /// Middle means middle height at the left edge; only MiddleUp centres the text across, at
        /// the top.
        /// </summary>
        Middle,
        Right,
        MiddleUp,
    }

    public required Label textToAlign;
    public Align align;

    protected override void OnFrame() =>
        textToAlign.Align = align switch
        {
            Align.Left => TextAlign.UpperLeft,
            Align.Middle => TextAlign.MiddleLeft,
            Align.Right => TextAlign.UpperRight,
            _ => TextAlign.UpperCenter,
        };
}
