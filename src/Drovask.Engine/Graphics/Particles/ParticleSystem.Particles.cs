namespace Drovask.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Most systems hold only a few particles at a time; the rest double their ring as they fill it.</summary>
    private const int FirstCapacity = 4;

    /// <summary>A ring, oldest first, whose length is a power of two.</summary>
    private Particle[] ring = [];
    private int oldest;
    private int count;

    /// <summary>The particles of this system that are alive.</summary>
    public int ParticleCount => Enumerable.Range(0, count).Count(i => AgeOf(At(i)) < At(i).Life);

    private ref Particle At(int index) => ref ring[(oldest + index) & (ring.Length - 1)];

    private double Now => OnRealTime ? Runtime.Clock.RealNow : Runtime.Clock.Now;

    private float AgeOf(in Particle particle) => (float)(Now - particle.Birth);

    private void Bear(Vector3 origin, float age)
    {
        if (count == ring.Length)
            Grow();

        float scale = Owner.Scale.X;
        Vector3 direction = RollDirection();
        Vector3 start = origin + (direction * Style.Radius.Roll(Dice) + Vector3.Up * Style.Lift) * scale;
        Vector3 launch = direction * Style.Speed.Roll(Dice) * scale + velocity * Style.Inherit;
        At(count++) = new Particle
        {
            Birth = Now - age,
            Life = Style.Life.Roll(Dice),
            Start = Style.Local ? Owner.ToLocalDirection(start - origin) : start,
            Velocity = Style.Local ? Owner.ToLocalDirection(launch) : launch,
            Floor = origin.Y - Style.Fall * scale,
            Scale = scale,
            Size = Style.Size.Roll(Dice) * scale,
            Shade = Style.Shade.Roll(Dice),
            Angle = Dice.Range(0f, 360f),
            Spin = Style.Spin.Roll(Dice),
        };
    }

    private Vector3 RollDirection()
    {
        // Even in the cosine is even over the surface of a ball.
        float along = Dice.Range(float.CosPi(Style.Spread.Min / 180), float.CosPi(Style.Spread.Max / 180));
        float across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        (float sine, float cosine) = MathF.SinCos(Dice.Value * MathF.Tau);
        return Style.AimsForward
            ? Owner.Rotation * new Vector3(sine * across, cosine * across, along)
            : new Vector3(sine * across, along, cosine * across);
    }

    private void Grow()
    {
        Particle[] larger = RingShelf.Take(Math.Max(FirstCapacity, ring.Length * 2));
        for (int i = 0; i < count; i++)
            larger[i] = At(i);
        RingShelf.Leave(ring);
        (ring, oldest) = (larger, 0);
    }

    /// <summary>A system that is switched off or destroyed has no particles left, so its ring can serve another.</summary>
    private void LeaveRing()
    {
        RingShelf.Leave(ring);
        (ring, oldest, count) = ([], 0, 0);
    }

    private void Retire()
    {
        while (count > 0 && AgeOf(At(0)) >= At(0).Life)
            (oldest, count) = ((oldest + 1) & (ring.Length - 1), count - 1);
    }

    private void Carry(Vector3 jump)
    {
        for (int i = 0; i < count && !Style.Local; i++)
        {
            At(i).Start += jump;
            At(i).Floor += jump.Y;
        }
    }

    /// <summary>Where a particle is at an age and how it moves, in the world.</summary>
    private (Vector3 Position, Vector3 Velocity) Flight(in Particle particle, float age)
    {
        // Under drag a launch carries only so far, and a fall settles to a steady speed.
        float drag = Style.Drag;
        float speedLeft = MathF.Exp(-drag * age);
        float coasted = drag > 0 ? (1 - speedLeft) / drag : age;
        float fallen = drag > 0 ? (age - coasted) / drag : age * age / 2;

        Vector3 position = particle.Start + particle.Velocity * coasted;
        Vector3 travel = particle.Velocity * speedLeft;
        if (Style.Local)
            (position, travel) = (Owner.Position + Owner.Rotation * position, Owner.Rotation * travel);

        float gravity = Style.Gravity * particle.Scale;
        position.Y = MathF.Max(position.Y - gravity * fallen, particle.Floor);
        travel.Y -= gravity * coasted;
        return (position, travel);
    }

    private struct Particle
    {
        public double Birth;
        public float Life;
        public Vector3 Start;
        public Vector3 Velocity;
        public float Floor;
        public float Scale;
        public float Size;
        public float Shade;
        public float Angle;
        public float Spin;
    }
}
