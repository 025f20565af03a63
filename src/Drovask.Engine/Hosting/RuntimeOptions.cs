namespace Drovask.Engine;

/// <summary>What a host gives the engine at launch.</summary>
public sealed record RuntimeOptions
{
    public required PlatformServices Platform { get; init; }
    public int Seed { get; init; }

    /// <summary>May be called from any thread.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Lets an exception in a callback out of the frame, as tests want, instead of logging it and going on.</summary>
    public bool ThrowOnError { get; init; }

    /// <summary>Prepares scenes on another thread. Without it a load takes the same frames each time, and runs repeat.</summary>
    public bool LoadInBackground { get; init; }

    /// <summary>A physics world that the host had made while it did something else (<see cref="PhysicsWorld.MakeAhead"/>).</summary>
    public Task<PhysicsWorld>? Physics { get; init; }

    /// <summary>Called where the game can afford a pause to reclaim memory.</summary>
    public Action ReclaimMemory { get; init; } = () => { };

    /// <summary>Called between maps, where a longer pause goes unseen, to hand back all the memory that can be.</summary>
    public Action ReclaimAllMemory { get; init; } = () => { };
}
