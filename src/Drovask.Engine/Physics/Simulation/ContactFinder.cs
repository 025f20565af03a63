using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Drovask.Engine;

/// <summary>
/// Finds where a moving solid touches another, or will within the step, and hands those points to the solver. A touch
/// that lies ahead lets the two close the gap and no more, so nothing passes through a wall at any speed.
/// </summary>
internal sealed class ContactFinder(World solver)
{
    /// <summary>Shapes that close by less than this in a step, in metres, may overlap first and be parted after.</summary>
    private const float ShortestSweep = 0.05f;

    /// <summary>How far past the first touch a swept shape is taken, so that the whole touching face is found.</summary>
    private const float Bite = 0.03f;

    /// <summary>A shape that has sunk less than this behind a triangle is on its face, even when it meets the edge.</summary>
    private const float SeamDepth = 0.35f;

    /// <summary>Closing faster than this per step, a body stopped only by a corner would swing through a thin wall.</summary>
    private const float HeadlongTravel = 1;

    private readonly List<int> triangles = [];
    private ColliderProxy mover = null!;
    private ColliderProxy other = null!;
    private Vector3 travel;
    private float deepest;

    /// <summary>The deepest point of the pair last found.</summary>
    public Vector3 Point { get; private set; }

    /// <summary>The normal there, toward the mover.</summary>
    public Vector3 Normal { get; private set; }

    /// <summary>The first is convex and on a dynamic body. All tests are made with it at the origin.</summary>
    public bool Collide(ColliderProxy a, ColliderProxy b, float seconds)
    {
        (mover, other, deepest) = (a, b, float.NegativeInfinity);
        travel = (a.BodyVelocity - b.BodyVelocity) * seconds;
        if (b.Triangles is null)
        {
            Collide(b.Shape, b.Rotation, b.Position - a.Position, feature: 0, face: null);
        }
        else
        {
            b.TrianglesNear(a.Swept, triangles);
            foreach (int triangle in triangles)
                CollideWithTriangle(triangle);
        }
        return float.IsFinite(deepest);
    }

    private void CollideWithTriangle(int triangle)
    {
        Facet facet = other.WorldTriangle(triangle).From(mover.Position);
        Vector3 normal = facet.Normal;
        float gap = Vector3.Dot(mover.Farthest(-normal) - facet.A, normal);
        bool inFront = Vector3.Dot(mover.Rotation * mover.Shape.Inside - facet.A, normal) > 0;
        if (inFront && gap <= MathF.Max(-Vector3.Dot(travel, normal), 0))
            Collide(facet, Quaternion.Identity, Vector3.Zero, triangle, (normal, -gap));
    }

    private void Collide<T>(
        in T shape,
        Quaternion turn,
        Vector3 offset,
        int feature,
        (Vector3 Normal, float Depth)? face
    )
        where T : ISupportMappable
    {
        Vector3 advance = Vector3.Zero;
        if (
            !Overlap(
                shape,
                turn,
                offset,
                advance,
                out JVector onMover,
                out JVector onOther,
                out JVector away,
                out float depth
            )
        )
        {
            if (!FindImpact(shape, turn, offset, out advance))
                return;
            if (!Overlap(shape, turn, offset, advance, out onMover, out onOther, out away, out depth))
                return;
        }

        if (face is var (faceNormal, faceDepth))
        {
            if (faceDepth - Vector3.Dot(advance, faceNormal) < depth + SeamDepth)
                away = -faceNormal;
            else if (Vector3.Dot(away, faceNormal) > 0.01f)
                return;
        }

        CollisionManifold patch = default;
        patch.BuildManifold(mover.Shape, shape, mover.Rotation, turn, advance, offset, onMover, onOther, away);
        Arbiter arbiter = ArbiterFor(feature);
        for (int i = 0; i < patch.Count; i++)
            Register(arbiter, (Vector3)patch.ManifoldA[i] - advance, patch.ManifoldB[i], away);
        if (Vector3.Dot(travel, away) > HeadlongTravel)
            StopHeadlong(ArbiterFor(~feature), onOther, away);

        depth -= Vector3.Dot(advance, away);
        if (depth > deepest)
            (deepest, Point, Normal) = (depth, mover.Position + (Vector3)onOther, -away);
    }

    private bool Overlap<T>(
        in T shape,
        Quaternion turn,
        Vector3 offset,
        Vector3 advance,
        out JVector onMover,
        out JVector onOther,
        out JVector away,
        out float depth
    )
        where T : ISupportMappable =>
        NarrowPhase.MprEpa(
            mover.Shape,
            shape,
            mover.Rotation,
            turn,
            advance,
            offset,
            out onMover,
            out onOther,
            out away,
            out depth
        );

    private bool FindImpact<T>(in T shape, Quaternion turn, Vector3 offset, out Vector3 advance)
        where T : ISupportMappable
    {
        advance = Vector3.Zero;
        if (travel.LengthSquared() < ShortestSweep * ShortestSweep)
            return false;

        JVector still = JVector.Zero;
        if (
            !NarrowPhase.Sweep(
                mover.Shape,
                shape,
                mover.Rotation,
                turn,
                still,
                offset,
                travel,
                still,
                out _,
                out _,
                out JVector away,
                out float share
            )
            || share > 1
        )
            return false;

        advance = travel * share + (share > 0 ? (Vector3)away : travel.Normalized) * Bite;
        return true;
    }

    /// <summary>Adds a point straight ahead of the centre of mass, which stops the body instead of spinning it.</summary>
    private void StopHeadlong(Arbiter arbiter, Vector3 onOther, Vector3 away)
    {
        Vector3 center = mover.DynamicBody!.WorldCenterOfMass - mover.Position;
        Vector3 front = center + away * Vector3.Dot(mover.Farthest(away) - center, away);
        Register(arbiter, front, center + away * Vector3.Dot(onOther - center, away), away);
    }

    private void Register(Arbiter arbiter, Vector3 onMover, Vector3 onOther, Vector3 away) =>
        solver.RegisterContact(arbiter, mover.Position + onMover, mover.Position + onOther, away);

    private Arbiter ArbiterFor(int feature)
    {
        ulong key = (ulong)other.Id << 32 | (uint)feature;
        solver.GetOrCreateArbiter(
            mover.Id,
            key,
            mover.DynamicBody!.Twin!,
            other.DynamicBody?.Twin ?? solver.NullBody,
            out Arbiter arbiter
        );
        arbiter.Handle.Data.Friction = MathF.Min(mover.Collider.Friction, other.Collider.Friction);
        return arbiter;
    }
}
