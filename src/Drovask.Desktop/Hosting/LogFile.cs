using System.Text;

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
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {Escaped(message[..Math.Min(message.Length, LongestMessage)])}\n";
            if (!TryAppend(line) || level == LogLevel.Error)
                Console.Error.Write(line);
        }
    }

    /// <summary>
    /// Only the log begins a line, so that a message (a reply of a service, say) cannot pose as a line of its own. A line
    /// break of a message, as in a stack, goes on indented; any other control character is written as its code.
    /// </summary>
    private static string Escaped(string message)
    {
        const string Continuation = "\n    ";
        var escaped = new StringBuilder(message.Length);
        for (int i = 0; i < message.Length; i++)
        {
            char letter = message[i];
            if (letter == '\r' && i + 1 < message.Length && message[i + 1] == '\n')
                continue;
            if (letter == '\n')
                escaped.Append(Continuation);
            else if (char.IsControl(letter) || letter is '\u2028' or '\u2029')
                escaped.Append($"\\u{(int)letter:x4}");
            else
                escaped.Append(letter);
        }
        return escaped.ToString();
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
