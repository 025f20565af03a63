using System.Collections;
using System.Runtime.InteropServices;

namespace Drovask.Desktop;

/// <summary>
/// Keeps the runtime's diagnostic socket shut: through it any program of the player's could read the game's memory and
/// steer it. The runtime reads its switch from the environment alone, before any of our code runs, so a game started
/// without it starts itself again in its place, with it.
/// </summary>
internal static partial class DiagnosticsSwitch
{
    private const string Name = "DOTNET_EnableDiagnostics";
    private const string Off = "0";

    /// <summary>Returns only when the game already runs without the socket, or cannot start itself again.</summary>
    public static void TurnOff(string[] arguments)
    {
        string? program = Environment.ProcessPath;
        if (
            Environment.GetEnvironmentVariable(Name) == Off
            || OperatingSystem.IsWindows()
            || program is null
            || Path.GetFileNameWithoutExtension(program) == "dotnet"
        )
            return;

        string?[] environment =
        [
            .. Environment
                .GetEnvironmentVariables()
                .Cast<DictionaryEntry>()
                .Where(entry => (string)entry.Key != Name)
                .Select(entry => $"{entry.Key}={entry.Value}"),
            $"{Name}={Off}",
            null,
        ];
        try
        {
            // The runtime that is about to be replaced would leave its socket's name behind.
            string ours = $"dotnet-diagnostic-{Environment.ProcessId}-*";
            foreach (string socket in Directory.GetFiles(Path.GetTempPath(), ours))
                File.Delete(socket);
            execve(program, [program, .. arguments, null], environment);
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or DllNotFoundException
                        or EntryPointNotFoundException
            ) { }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int execve(string path, string?[] arguments, string?[] environment);
}
