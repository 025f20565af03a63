/*
 * Measures how much faster than real time the simulation runs, how that compares with the physics
 * alone, and how much it allocates. Run plays three chases in one game, the first of them cold,
 * and Chase returns the totals of each as a Cost. A chase is brought up to strength untimed; after
 * that, each frame splits into Direct, which is left out, and the game's step, which is measured.
 */
using System.Diagnostics;
using static Drovask.Workbench.BenchCommand;

namespace Drovask.Workbench;

/// <summary>A chase on the desert without a window, gun firing. Only the game's frames are timed, not the autopilot.</summary>
public static class SimBench
{
    private readonly record struct Cost(TimeSpan Time, TimeSpan SolverAndRays, TimeSpan ContactSearch, long Bytes)
    {
        /// <summary>
        /// Simulated seconds over measured ones: 60 s of play worked out in 2 s gives 30.
        /// </summary>
        public double RealTimeFactor => Frames * Sandbox.FrameSeconds / Time.TotalSeconds;
    }

    private const int Frames = 60 * 60;
    private const int Submachinegun = 5;

    public static void Run()
    {
        using var game = new GameDriver(new Setup { Gear = Submachinegun });

        // The first minute pays for compiling the code and for each enemy's first model, so it has a figure of its own.
        Report("sim_realtime_20_cold", Chase(game, enemies: 20).RealTimeFactor);
        Cost twenty = Chase(game, enemies: 20);
        Cost forty = Chase(game, enemies: 40);
        Report("sim_realtime_20", twenty.RealTimeFactor);
        Report("sim_realtime_40", forty.RealTimeFactor);
        // A ratio of two durations: 1.5 means that the whole step takes half as long again as the
        // solver and rays.
        Report("sim_over_physics_40", forty.Time / forty.SolverAndRays);
        Report("sim_over_physics_with_contacts_40", forty.Time / (forty.SolverAndRays + forty.ContactSearch));
        Report("alloc_bytes_per_frame", (double)Math.Max(twenty.Bytes, forty.Bytes) / Frames);
    }

    private static Cost Chase(GameDriver game, int enemies)
    {
        var chase = new EndlessChase(game, enemies);
        // Steps before it tests, because the first step is what starts the run.
        do chase.Step();
        while (!chase.IsAtStrength);

        (PhysicsMeter solver, PhysicsMeter search) = (
            game.Runtime.Physics.SolverAndRays,
            game.Runtime.Physics.ContactSearch
        );
        (TimeSpan solverBefore, TimeSpan searchBefore) = (solver.Elapsed, search.Elapsed);
        TimeSpan time = default;
        long bytes = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            chase.Direct();
            // The meters run only around the game's step, so they cover the same span as the
            // stopwatch and the ratios compare like with like.
            solver.Enabled = search.Enabled = true;
            (long allocated, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            time += Stopwatch.GetElapsedTime(start);
            // Counts this thread's allocations only; those of other threads do not show.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            solver.Enabled = search.Enabled = false;
        }
        // The meters belong to the game and keep adding up from chase to chase, hence the
        // subtraction.
        var cost = new Cost(time, solver.Elapsed - solverBefore, search.Elapsed - searchBefore, bytes);
        chase.Leave();
        return cost;
    }
}
