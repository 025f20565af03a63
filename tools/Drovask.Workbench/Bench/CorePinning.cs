using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
    private static readonly byte[] ReadBuffer = new byte[4096];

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
        var threads = new List<(int Process, int Thread)>();
        while (true)
        {
            threads.Clear();
            AddThreads(Environment.ProcessId, threads);
            foreach ((int process, int thread) in threads)
            {
                if (LastCore(process, thread) is { } core)
                    lock (Seen)
                        Seen.Add(core);
                // A thread may end between the listing and here; the next round lists it no more.
                _ = sched_setaffinity(thread, 8, in cores);
            }
            Thread.Sleep(WatchInterval);
        }
    }

    /// <summary>The threads of a process and of every process it started, however deep.</summary>
    private static void AddThreads(int process, List<(int Process, int Thread)> threads)
    {
        int first = threads.Count;
        try
        {
            foreach (string thread in Directory.EnumerateDirectories($"/proc/{process}/task"))
                threads.Add((process, int.Parse(Path.GetFileName(thread.AsSpan()), CultureInfo.InvariantCulture)));
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException) { }

        for (int i = first, listed = threads.Count; i < listed; i++)
        {
            ReadOnlySpan<byte> children = Read($"/proc/{process}/task/{threads[i].Thread}/children").Trim("\n "u8);
            if (children.IsEmpty)
                continue;

            // Parsed before going down: the next read overwrites the buffer.
            var started = new List<int>();
            foreach (Range child in children.Split((byte)' '))
                started.Add(int.Parse(children[child], CultureInfo.InvariantCulture));
            foreach (int child in started)
                AddThreads(child, threads);
        }
    }

    private static int? LastCore(int process, int thread)
    {
        // The name in the second field may hold blanks, but never the closing parenthesis that ends it.
        ReadOnlySpan<byte> stat = Read($"/proc/{process}/task/{thread}/stat");
        int nameEnd = stat.LastIndexOf((byte)')');
        if (nameEnd < 0)
            return null;
        int field = 2;
        foreach (Range value in stat[(nameEnd + 2)..].Split((byte)' '))
        {
            if (++field == ProcessorField)
                return int.Parse(stat[(nameEnd + 2)..][value], CultureInfo.InvariantCulture);
        }
        return null;
    }

    /// <summary>
    /// What a small file of the system's held, or nothing when its thread or process has ended. The watch reads these
    /// ten times a second into one buffer, so that it adds nothing to the memory that the bench measures.
    /// </summary>
    private static ReadOnlySpan<byte> Read(string path)
    {
        try
        {
            using SafeFileHandle file = File.OpenHandle(path);
            return ReadBuffer.AsSpan(0, RandomAccess.Read(file, ReadBuffer, 0));
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int sched_setaffinity(int thread, nuint size, in ulong cores);
}
