using System.Runtime;

namespace Drovask.Desktop;

/// <summary>
/// Records which methods a launch compiles, so that the next launch compiles them ahead, on another core, while the
/// window opens and the splash shows; the main scene is then built without waiting for the compiler. The record is
/// kept among the user's caches: losing it costs only the time that it saves.
/// </summary>
internal static class JitProfile
{
    private const string FileName = "start.jit";

    /// <summary>Comes first, before the code that it is to speed up has been compiled.</summary>
    public static void Start()
    {
        string folder = Folder();
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    private static string Folder()
    {
        if (!OperatingSystem.IsLinux())
            return Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Drovask",
                "Cache"
            );

        string? caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(caches))
            caches = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(caches, "drovask");
    }
}
