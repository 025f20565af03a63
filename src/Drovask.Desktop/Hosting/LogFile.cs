namespace Drovask.Desktop;

/// <summary>game.log. When it grows too large its older half is dropped; when it cannot be written, lines go to the console.</summary>
public sealed class LogFile(string path)
{
    public const int MostBytes = 512 * 1024;

    private const int LongestMessage = 16 * 1024;

    private readonly Lock gate = new();
    private string? lastMessage;

    /// <summary>May be called from any thread.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes back every frame would otherwise push its own cause out of the file.
            if (message == lastMessage && level != LogLevel.Info)
                return;

            lastMessage = message;
            string line =
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message[..Math.Min(message.Length, LongestMessage)]}\n";
            if (!TryAppend(line) || level == LogLevel.Error)
                Console.Error.Write(line);
        }
    }

    private bool TryAppend(string line)
    {
        try
        {
            File.AppendAllText(path, line);
            if (new FileInfo(path).Length > MostBytes)
                DropOlderHalf();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void DropOlderHalf()
    {
        ReadOnlySpan<byte> newer = File.ReadAllBytes(path).AsSpan()[^(MostBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
