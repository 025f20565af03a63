namespace Drovask.Desktop;

/// <summary>A reason, fit to show the player, why the game cannot start.</summary>
public sealed class StartException(string message) : Exception(message);
