using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Drovask.Workbench;

/// <summary>
/// Keeps a bench, with every thread that it, the game it launches and the graphics driver start, on a set number of
/// the machine's cores: the first of those that it may use. A thread starts with its maker's cores, so the bench sets
/// the cores of its first thread and starts itself again from there: the runtime and the driver then size their
/// threads for those cores. The driver gives some of its threads every core of the machine; a watch sets them back.
/// </summary>
public static partial class CorePinning
{
    private const int MostCores = 64;
    private const int ProcessorField = 39;
    private static readonly TimeSpan WatchInterval = TimeSpan.FromMilliseconds(100);

    private static readonly HashSet<int> Seen = [];

    /// <summary>Whether this process already runs on that many cores; otherwise a pinned copy of it has run.</summary>
    /// <param name="exitCode">The pinned copy's, when there was one.</param>
    public static bool IsPinnedTo(int cores, out int exitCode)
    {
        exitCode = 0;
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Choosing the cores has been tried on Linux only.");

        using Process self = Process.GetCurrentProcess();
        ulong allowed = (ulong)self.ProcessorAffinity;
        int available = BitOperations.PopCount(allowed);
        if (available == cores)
        {
            new Thread(() => Watch(allowed)) { IsBackground = true, Name = "Core watch" }.Start();
            return true;
        }
        if (cores < 1 || available < cores)
            throw new ArgumentOutOfRangeException(
                nameof(cores),
                $"Asked for {cores} cores, where this process may use {available}."
            );

        self.ProcessorAffinity = (nint)FirstCores(allowed, cores);
        using Process pinned = Process.Start(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(1))!;
        pinned.WaitForExit();
        exitCode = pinned.ExitCode;
        return false;
    }

    /// <summary>How many cores the watch has seen this process and those it started run on.</summary>
    public static int CoresUsed
    {
        get
        {
            lock (Seen)
                return Seen.Count;
        }
    }

    private static ulong FirstCores(ulong allowed, int cores)
    {
        ulong chosen = 0;
        for (int core = 0; core < MostCores && BitOperations.PopCount(chosen) < cores; core++)
            chosen |= allowed & (1UL << core);
        return chosen;
    }

    /// <summary>Notes where each thread last ran, then holds it to the cores.</summary>
    private static void Watch(ulong cores)
    {
        while (true)
        {
            foreach (string thread in Threads(Environment.ProcessId))
            {
                if (LastCore(thread) is { } core)
                    lock (Seen)
                        Seen.Add(core);
                // A thread may end between the listing and here; the next round lists it no more.
                _ = sched_setaffinity(int.Parse(Path.GetFileName(thread), CultureInfo.InvariantCulture), 8, in cores);
            }
            Thread.Sleep(WatchInterval);
        }
    }

    /// <summary>The folders of a process's threads and of those of every process it started, however deep.</summary>
    private static IEnumerable<string> Threads(int process)
    {
        foreach (string thread in Read(() => Directory.GetDirectories($"/proc/{process}/task")) ?? [])
        {
            yield return thread;
            string children = Read(() => File.ReadAllText(Path.Combine(thread, "children"))) ?? "";
            foreach (string child in children.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            foreach (string descendant in Threads(int.Parse(child, CultureInfo.InvariantCulture)))
                yield return descendant;
        }
    }

    private static int? LastCore(string thread)
    {
        // The name in the second field may hold blanks, but never the closing parenthesis that ends it.
        string? stat = Read(() => File.ReadAllText(Path.Combine(thread, "stat")));
        if (stat is null)
            return null;
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[ProcessorField - 3], CultureInfo.InvariantCulture);
    }

    /// <summary>What a thread's or process's file held, or nothing when it has ended.</summary>
    private static T? Read<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int sched_setaffinity(int thread, nuint size, in ulong cores);
}
