/*
 * Hands each message and its level to the log handler in the current runtime's options, so logging
 * throws InvalidOperationException on a thread without a game.
 */
namespace Drovask.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Options.Log(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Options.Log(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Options.Log(LogLevel.Error, message);
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
