namespace Drovask.Content;

/// <summary>A mistake in a file that a designer or a player wrote.</summary>
public sealed class DataException(string file, string key, string problem)
    : Exception(key == "" ? $"{file}: {problem}" : $"{file}, at {key}: {problem}");
