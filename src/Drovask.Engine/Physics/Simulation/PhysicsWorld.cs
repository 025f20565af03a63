using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Drovask.Engine;

/// <summary>
/// One game's physics. Only colliders that move look for others, and only dynamic bodies are known to the solver, so
/// scenery costs nothing in a step. Changes by the game are gathered, and taken in before the next step or query.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly World solver = new() { Gravity = JVector.Zero };
    private readonly ContactFinder contacts;
    private readonly List<ColliderProxy> staleColliders = [];
    private readonly List<Rigidbody> staleBodies = [];
    private readonly List<IBodyAttachment> staleAttachments = [];
    private readonly List<ColliderProxy> movers = [];
    private readonly List<Rigidbody> awake = [];
    private uint lastColliderId;
    private int step;
    private bool showsTruth = true;

    internal PhysicsWorld()
    {
        contacts = new ContactFinder(solver);
        Tree = new ColliderTree(this);
    }

    /// <summary>Makes a world on another thread: the solver's takes several milliseconds to set up.</summary>
    public static Task<PhysicsWorld> MakeAhead() => Task.Run(() => new PhysicsWorld());

    public LayerTable Layers { get; } = new();

    /// <summary>Times the solver's step and all ray casts, the wheels' included.</summary>
    public PhysicsMeter SolverAndRays { get; } = new();

    /// <summary>Times the search for contacts and overlaps that comes before the solver's step.</summary>
    public PhysicsMeter ContactSearch { get; } = new();

    internal ColliderTree Tree { get; }
    internal MeetingBook Meetings { get; } = new();

    /// <summary>Objects are being moved by physics itself, not by the game.</summary>
    internal bool IsShowing { get; private set; }

    public void Dispose() => solver.Dispose();

    internal void Step(float seconds)
    {
        UpToDate();
        foreach (Rigidbody body in awake)
            BeginStep(body, seconds);
        using (ContactSearch.Time())
            FindMeetings(seconds);
        if (awake.Count > 0)
        {
            using (SolverAndRays.Time())
                solver.Step(seconds, multiThread: false);
        }

        step++;
        EndStep();
        Meetings.Bounce();
        Meetings.Announce();
    }

    /// <summary>Puts the moving objects between their last two poses; at 1, as a fixed step needs, where they truly are.</summary>
    internal void Show(float fraction)
    {
        if (fraction >= 1 && showsTruth)
            return;

        IsShowing = true;
        foreach (Rigidbody body in awake)
            body.Show(fraction);
        (IsShowing, showsTruth) = (false, fraction >= 1);
    }

    internal ColliderTree UpToDate()
    {
        if (staleColliders.Count + staleBodies.Count + staleAttachments.Count == 0)
            return Tree;

        Drain(staleColliders, static proxy => proxy.Refresh());
        Drain(staleBodies, static body => body.UpdateTwin());
        Drain(staleAttachments, static attachment => attachment.Attach());
        Drain(staleBodies, static body => body.UpdateTwin());
        return Tree;
    }

    internal uint NextColliderId() => ++lastColliderId;

    internal void AddStale(ColliderProxy proxy) => staleColliders.Add(proxy);

    internal void AddStale(Rigidbody body) => staleBodies.Add(body);

    internal void AddStale(IBodyAttachment attachment) => staleAttachments.Add(attachment);

    internal void AddAwake(Rigidbody body)
    {
        body.IsAwake = true;
        awake.Add(body);
    }

    internal void AddMover(ColliderProxy proxy)
    {
        if (proxy.MovedInStep != step)
            movers.Add(proxy);
        proxy.MovedInStep = step;
    }

    internal RigidBody CreateTwin(Rigidbody body)
    {
        RigidBody twin = solver.CreateRigidBody();
        (twin.Tag, twin.AffectedByGravity, twin.Damping) = (body, false, (0, 0));
        return twin;
    }

    internal void Withdraw(Rigidbody body)
    {
        body.IsAwake = false;
        awake.Remove(body);
        if (body.Twin is { } twin)
            solver.Remove(twin);
    }

    private static void Drain<T>(List<T> items, Action<T> handle)
    {
        for (int i = 0; i < items.Count; i++)
            handle(items[i]);
        items.Clear();
    }

    private void BeginStep(Rigidbody body, float seconds)
    {
        body.BeginStep(seconds);
        foreach (ColliderProxy part in body.Parts)
        {
            part.Sweep(seconds);
            AddMover(part);
        }
    }

    private void FindMeetings(float seconds)
    {
        foreach (ColliderProxy mover in movers)
        {
            if (!mover.IsInTree)
                continue;

            foreach (ColliderProxy other in Tree.Near(mover.Swept))
            {
                // Of two movers the older looks for both.
                if (other.Body != mover.Body && (other.MovedInStep != step || mover.Id < other.Id))
                    Meet(mover, other, seconds);
            }
        }
        foreach (ColliderProxy mover in movers)
            Meetings.EndLapsed(mover, step);
        movers.Clear();
    }

    private void Meet(ColliderProxy a, ColliderProxy b, float seconds)
    {
        if (!Layers.Meet(a.Layer, b.Layer) || !a.Swept.Intersects(b.Swept))
            return;

        // The convex one comes first, then the dynamic one, then the older.
        if (
            a.Triangles is not null
            || (b.Triangles is null && b.DynamicBody is not null && (a.DynamicBody is null || b.Id < a.Id))
        )
            (a, b) = (b, a);
        if (a.Triangles is not null)
            return;

        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            if (Tree.Overlaps(a.Shape, a.Position, a.Rotation, b))
                Meetings.Hold(a, b, isTrigger: true, step, default, default);
        }
        else if (a.DynamicBody is not null && contacts.Collide(a, b, seconds))
        {
            Meetings.Hold(a, b, isTrigger: false, step, contacts.Point, contacts.Normal);
            if (!a.DynamicBody.IsAwake)
                a.DynamicBody.Wake();
            if (b.DynamicBody is { IsAwake: false } sleeper)
                sleeper.Wake();
        }
    }

    private void EndStep()
    {
        // The solver wakes whole heaps of bodies, and puts them to sleep together.
        for (int i = 0; i < solver.RigidBodies.ActiveCount; i++)
        {
            if (solver.RigidBodies[i].Tag is Rigidbody { IsAwake: false } woken)
                AddAwake(woken);
        }

        IsShowing = true;
        foreach (Rigidbody body in awake)
            body.EndStep();
        IsShowing = false;
        awake.RemoveAll(static body => !body.IsAwake);
    }
}
