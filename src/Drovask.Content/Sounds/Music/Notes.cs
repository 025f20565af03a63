/*
 * Turns note names into equal-tempered pitches, counting semitones from C0, with A4 at 440 Hz.
 */
namespace Drovask.Content;

/// <summary>Note names such as "E2" and "F#4".</summary>
public static class Notes
{
    private const string Octave = "C.D.EF.G.A.B";

    public static float Hertz(string note)
    {
        // "E2" gives 4 + 0 + 24 = 28, which is 29 below A4's 57: about 82.4 Hz. The octave is a
        // single digit.
        int semitonesAboveC0 = Octave.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitonesAboveC0 - 57) / 12f);
    }
}
