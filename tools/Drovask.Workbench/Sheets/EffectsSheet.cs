/*
 * Shows particle effects around the first car of the catalogue. SetUp makes the particle manager
 * that the exhibits reach through Manager. Each exhibit builds the car through Showing, which adds
 * a Cue, and the effect begins only when that Cue starts. Most kinds play once beside a standing
 * car, while the trailing ones follow a car that Drive moves along.
 */
using Kind = Drovask.Game.ParticleManager.Type;

namespace Drovask.Workbench;

/// <summary>Every effect at several moments of its life, beside a car for scale. What cars carry is shown on the move.</summary>
public sealed class EffectsSheet : Sheet
{
    private const float Speed = 22;

    /// <summary>
    /// These kinds are shown by OnTheMove. The list also takes them out of the one-shot exhibits,
    /// so a kind added here changes from one to the other.
    /// </summary>
    private static readonly Kind[] Trailing =
    [
        Kind.CarPerpetualSand,
        Kind.CarPerpetualSnow,
        Kind.CarTrails,
        Kind.CarWhiteSmoke,
        Kind.CarBlackSmoke,
        Kind.CarFalloutSmoke,
        Kind.CarSand,
        Kind.CarSnow,
    ];

    public override Angle[] Angles => [Angle.Game];
    public override float[] Moments => [0.05f, 0.15f, 0.3f, 0.55f, 0.9f, 1.5f];
    public override Vector2 CellSize => new(320, 220);

    /// <summary>
    /// A new kind appears as a one-shot without any change here, because the list starts from all
    /// the enum's values. CarDeathSmoke stands apart because it is started through SmokeParticles,
    /// on a car that does not move.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
        [
            .. Enum.GetValues<Kind>().Except([.. Trailing, Kind.CarDeathSmoke]).Select(OneShot),
            new("CarDeathSmoke", root => Showing(root, () => Manager.SmokeParticles(Kind.CarDeathSmoke, root)))
            {
                Radius = 7,
            },
            .. Trailing.Select(OnTheMove),
        ];

    private static ParticleManager Manager => ParticleManager.Live;

    public override void SetUp() => new SceneObject("Effects").Add(EffectCatalogue.Manager());

    /// <summary>
    /// The effect plays slightly above the ground and 2.5 behind the origin, as the front is toward
    /// +Z.
    /// </summary>
    private static Exhibit OneShot(Kind kind) =>
        new($"{kind}", root => Showing(root, () => Manager.NewParticle(kind, new Vector3(0, 0.3f, -2.5f), null, true)))
        {
            Radius = kind switch
            {
                Kind.CarBigExplosion => 20,
                Kind.EmpExplosion or Kind.CarExplosion or Kind.DamageExplosionAlt => 10,
                _ => 6,
            },
        };

    /// <summary>The car passes the middle of the picture after one second.</summary>
    private static Exhibit OnTheMove(Kind kind) =>
        new(
            $"{kind}",
            root =>
            {
                // The car starts 22 units back along the diagonal, near (-15.6, 0, -15.6), and so
                // reaches the origin after one second. At 0.7 seconds it is 6.6 units short of it,
                // and at 1.4 it is 8.8 beyond, both within the radius of 10.
                Vector3 heading = new Vector3(1, 0, 1).Normalized;
                root.SetPose(-heading * Speed, Quaternion.Look(heading));
                SceneObject tail = root.AddChild("Tail", new Vector3(0, 0.2f, -2));
                // Showing adds the Cue before this action runs, so Require finds it. The range
                // test relies on the order of the enum: kinds from CarWhiteSmoke to
                // CarFalloutSmoke are tied to the car itself, the rest to its tail.
                Showing(
                    root,
                    () =>
                        root.Require<Cue>()
                            .StartRoutine(
                                Drive(
                                    root,
                                    Manager.SmokeParticles(
                                        kind,
                                        kind >= Kind.CarWhiteSmoke && kind <= Kind.CarFalloutSmoke ? root : tail
                                    )
                                )
                            )
                );
                // One track on each side. The function works out the point anew at each call, so
                // the track follows the car.
                foreach (int side in (int[])[-1, 1])
                    TyreTracks.Add(root, 0.6f, () => root.ToWorldPoint(new Vector3(side * 1.2f, 0, -1.5f)));
            }
        )
        {
            Radius = 10,
            Moments = [0.7f, 1, 1.4f],
        };

    private static IEnumerator<Wait> Drive(SceneObject car, ParticleSystem effect)
    {
        // A style with both rates at zero emits nothing by itself, so the loop below has to emit
        // at each frame.
        bool skids = effect.Style is { PerMetre: 0, PerSecond: 0 };
        while (true)
        {
            // Scaled by the frame's time, so that the car covers 22 units a second whatever the
            // frame rate.
            car.Position += car.Forward * Speed * GameTime.Delta;
            if (skids)
                effect.Emit(effect.Owner.Position);
            yield return Wait.NextFrame;
        }
    }

    private static void Showing(SceneObject root, Action show)
    {
        VehicleModel car = CarCatalogue.Cars[0].Model;
        root.Add(new MeshRenderer(car.Hull));
        foreach (VisibleWheel wheel in car.Wheels)
            root.AddChild("Wheel", wheel.Position).Add(new MeshRenderer(wheel.Mesh));
        root.Add(new Cue(show));
    }

    /// <summary>
    /// Holds the action back until the component starts, by which time the exhibit has been built.
    /// </summary>
    private sealed class Cue(Action show) : Component
    {
        protected override void OnStart() => show();
    }
}
