namespace Drovask.Game;

/// <summary>The game's maths toolbox.</summary>
public static partial class GMath
{
    /// <summary>Draws an index with a chance in proportion to its weight, or -1 when no weight is positive.</summary>
    public static int GetRandomElementIndexFromProbabilities(int[]? probabilities)
    {
        long sum = probabilities?.Sum(weight => Math.Max(weight, 0L)) ?? 0;
        if (sum == 0)
            return -1;

        long remaining = Rng.Range(0, sum);
        return Array.FindIndex(probabilities!, weight => (remaining -= Math.Max(weight, 0)) < 0);
    }

    /// <inheritdoc cref="GetRandomElementIndexFromProbabilities(int[])"/>
    public static int GetRandomElementIndexFromProbabilities(float[]? probabilities)
    {
        double sum = probabilities?.Sum(weight => Math.Max(weight, 0.0)) ?? 0;
        if (sum <= 0)
            return -1;

        double remaining = Rng.Value * sum;
        int index = Array.FindIndex(probabilities!, weight => (remaining -= Math.Max(weight, 0)) < 0);
        // A draw of the whole sum belongs to the last index that can be drawn.
        return index >= 0 ? index : Array.FindLastIndex(probabilities!, weight => weight > 0);
    }

    /// <summary>The default value for a missing or empty list or array.</summary>
    public static T? GetRandomElement<T>(IReadOnlyList<T>? elements) =>
        elements is { Count: > 0 } ? Rng.Pick(elements) : default;
}
