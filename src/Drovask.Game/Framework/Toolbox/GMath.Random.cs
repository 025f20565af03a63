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

    /// <summary>The same over fractional weights. A draw that lands exactly on their sum also gives -1.</summary>
    public static int GetRandomElementIndexFromProbabilities(float[]? probabilities)
    {
        double sum = probabilities?.Sum(weight => Math.Max(weight, 0.0)) ?? 0;
        if (sum <= 0)
            return -1;

        double remaining = Rng.Value * sum;
        return Array.FindIndex(probabilities!, weight => (remaining -= Math.Max(weight, 0)) < 0);
    }

    /// <summary>The default value for a missing or empty list or array.</summary>
    public static T? GetRandomElement<T>(IReadOnlyList<T>? elements) =>
        elements is { Count: > 0 } ? Rng.Pick(elements) : default;
}
