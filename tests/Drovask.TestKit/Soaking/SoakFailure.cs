namespace Drovask.TestKit;

/// <summary>Something that must never happen did.</summary>
public sealed class SoakFailure(string message) : Exception(message);
