using System.Diagnostics;

namespace Drovask.Engine;

/// <summary>Adds up, for benchmarks, the time spent in one part of physics.</summary>
public sealed class PhysicsMeter
{
    private long ticks;

    public bool Enabled { get; set; }
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(0, ticks);

    internal Lap Time() => Enabled ? new Lap(this, Stopwatch.GetTimestamp()) : default;

    internal readonly struct Lap(PhysicsMeter? meter, long start) : IDisposable
    {
        public void Dispose() => meter?.ticks += Stopwatch.GetTimestamp() - start;
    }
}
