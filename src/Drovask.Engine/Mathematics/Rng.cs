namespace Drovask.Engine;

/// <summary>
/// The running game's random numbers. Whatever is only for show, or is built once and cached, rolls its own
/// <see cref="Dice"/>, so that it cannot change how a run goes.
/// </summary>
public static class Rng
{
    private static Dice Dice => Runtime.Current.Dice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    public static Vector3 InsideUnitSphere => Dice.InsideUnitSphere;

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(long, long)"/>
    public static long Range(long min, long max) => Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);
}
