namespace Drovask.TestKit;

/// <summary>The autopilot's eyes: it follows a fan of possible turns a second and a half ahead, and picks the least bad.</summary>
internal sealed class Lookout
{
    private const int Strides = 10;
    private const float StrideSeconds = 0.15f;

    /// <summary>The car's turning circle with some slack, as the radius in metres for each m/s.</summary>
    private const float RadiusPerSpeed = 0.75f;

    private const float SlowestPlannedSpeed = 14;
    private const float Clearance = 3;
    private const float PursuerClearance = 9;
    private const float WormClearance = 16;

    /// <summary>Oil is noticed within a circle of this radius that lies just ahead of the car.</summary>
    private const float OilSight = 22;

    /// <summary>What each thing costs, in degrees off the wanted course that it is worth turning to miss it.</summary>
    private const float Fatal = 900,
        Wall = 500,
        Hazard = 220,
        Pursuer = 110,
        NoScore = 25,
        Ice = 6;

    /// <summary>The cost of each degree by which the mind is changed, so that it does not dither before a rock.</summary>
    private const float Fickleness = 0.35f;

    private static readonly float[] Turns = [0, -12, 12, -25, 25, -42, 42, -65, 65, -95, 95, -140, 140];

    private readonly List<Collider> seen = [];

    /// <summary>All three turns are in degrees from the car's heading, positive to the right.</summary>
    public float BestTurn(CarScript car, float wanted, float underWay)
    {
        (float best, float lowest) = (wanted, float.PositiveInfinity);
        Consider(wanted);
        foreach (float turn in Turns)
            Consider(turn);
        return best;

        void Consider(float turn)
        {
            float cost = MathF.Abs(turn - wanted) * 0.5f + MathF.Abs(turn - underWay) * Fickleness;
            cost += DangerOf(car, turn, enough: lowest - cost);
            if (cost < lowest)
                (best, lowest) = (turn, cost);
        }
    }

    /// <summary>From the car to the nearest can ahead of it, if there is one.</summary>
    public Vector3? WayToOil(CarScript car)
    {
        Vector3 from = car.Owner.Position;
        Physics.OverlapSphere(
            from + car.Owner.Forward * (OilSight + PursuerClearance),
            OilSight,
            seen,
            1 << Layers.IgnoreRays
        );
        Collider? can = seen.Where(thing => thing.Owner.Tag == Cash.Tag)
            .MinBy(thing => Vector3.Distance(from, thing.Owner.Position));
        return (can?.Owner.Position - from)?.Flat;
    }

    private static float DangerFromPursuers(Vector3 place, float inSeconds)
    {
        float danger = 0;
        if (Worm.instance is { IsRunning: true, status: not Worm.Status.Wait } worm)
            danger += Hazard * Maths.InverseLerp(WormClearance, Clearance, (place - worm.Owner.Position).Flat.Length());
        foreach (EnemyCar enemy in EnemyManager.Live.activeEnemyCars)
        {
            Vector3 expected = enemy.Owner.Position + enemy.Rigidbody.Velocity * inSeconds;
            if (!enemy.IsDead && enemy.carId is not (EnemyManager.Enemy.Man or EnemyManager.Enemy.GiftCar))
                danger += Pursuer * Maths.InverseLerp(PursuerClearance, Clearance, Vector3.Distance(place, expected));
        }
        return danger;
    }

    private static float DangerOf(Collider thing) =>
        thing.Owner switch
        {
            { Tag: "Deadly" } => Fatal,
            { Layer: Layers.Undestructable } => thing.IsTrigger ? 0 : Wall,
            var owner when owner.Get<IcePool>() is not null => Ice,
            var owner
                when (owner.Get<AcidPool>() ?? owner.Get<Explosive>() ?? (object?)owner.Get<EnemyGearDrop>())
                    is not null => Hazard,
            _ => 0,
        };

    private float DangerOf(CarScript car, float turn, float enough)
    {
        float speed = MathF.Max(car.actualSpeed, SlowestPlannedSpeed);
        float turnPerStride = StrideSeconds / RadiusPerSpeed * Maths.RadiansToDegrees;
        (Vector3 place, float heading) = (car.Owner.Position, car.Owner.EulerAngles.Y);
        (float turned, float danger) = (0, 0);
        for (int stride = 1; stride <= Strides && danger < enough; stride++)
        {
            place += Quaternion.Euler(0, heading + turned, 0) * Vector3.Forward * (speed * StrideSeconds);
            turned = Maths.MoveTowards(turned, turn, turnPerStride);
            float here =
                DangerOfGround(ref place) + DangerOfThings(place) + DangerFromPursuers(place, stride * StrideSeconds);

            // What lies far ahead can still be dodged later, and what lies behind a wall is never reached.
            float weight = 1 - 0.8f * stride / Strides;
            danger += here * weight * (here >= Wall ? 3 : 1);
            if (here >= Wall)
                break;
        }
        return danger;
    }

    /// <summary>Also settles the place on the ground.</summary>
    private static float DangerOfGround(ref Vector3 place)
    {
        const float Overhead = 12,
            SteepestSlope = 0.75f;

        if (
            !Physics.Raycast(
                place + Vector3.Up * Overhead,
                Vector3.Down,
                out RayHit ground,
                3 * Overhead,
                Layers.Ground
            )
        )
            return Fatal;

        bool isCliff = ground.Normal.Y < SteepestSlope || ground.Point.Y - place.Y > Clearance;
        place = ground.Point;
        return isCliff ? Wall
            : Navigation.SampleNearest(place, Clearance, out _) ? 0
            : NoScore;
    }

    private float DangerOfThings(Vector3 place)
    {
        Physics.OverlapSphere(place + Vector3.Up, Clearance, seen, ~(Layers.Ground | Layers.Vehicles));
        float danger = 0;
        foreach (Collider thing in seen)
            danger = MathF.Max(danger, DangerOf(thing));
        return danger;
    }
}
