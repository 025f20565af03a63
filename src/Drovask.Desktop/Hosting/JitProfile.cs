using System.Runtime;

namespace Drovask.Desktop;

/// <summary>
/// Records which methods a launch compiles, so that the next launch compiles them ahead, on another core, while the
/// window opens and the splash shows; the main scene is then built without waiting for the compiler. The record is
/// kept in the data folder's cache, so that what one career's launches needed (a service's network code, say) is
/// never compiled ahead for another; losing it costs only the time that it saves.
/// </summary>
internal static class JitProfile
{
    private const string FileName = "start.jit";

    /// <summary>Comes before the game's own code has been compiled.</summary>
    public static void Start(string dataDirectory)
    {
        string folder = Path.Combine(dataDirectory, "cache");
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
}
