/*
 * Assembles the checkpoint prefab that DiekarMap hands to CheckPointManager. Build puts a trigger,
 * the brazier mesh, small pilot flames and the larger blazes on one root, and gives the blazes and
 * the glare to the CheckPoint. Ring reads that same CheckPoint's reached flag at each draw to
 * decide whether the rays still show.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>A checkpoint: four braziers round a ring of cold light, which gives way to their fires when the car arrives.</summary>
public static class Beacon
{
    /// <summary>The colour of the way to go. Nothing else in the city has it.</summary>
    public static readonly Color Signal = Color.Hex(0x2CF5C8);

    /// <summary>
    /// Shared by the trigger, the circle of braziers and the rays, so that the drawn ring keeps in
    /// step with the area that counts as arrival.
    /// </summary>
    private const float Radius = 10;
    private const float BowlHeight = 3;
    private const int Braziers = 4;

    public static Template<CheckPoint> Template { get; } = new(nameof(Beacon), Build);

    private static CheckPoint Build(SceneObject root)
    {
        root.Layer = Layers.EnvironmentalEffects;
        root.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
        root.Add(
            new MeshRenderer(
                Model.Cached("Beacon braziers", () => Brazier().At(0, 0, Radius).Around(Braziers).Turned(yaw: 45))
            )
        );

        // These empty objects must match the bowls in the mesh, which is turned by the same 45
        // degrees. The step of 90 fits four braziers only: with five, the last would stand at 405
        // degrees, on top of the first.
        SceneObject[] bowls =
        [
            .. Enumerable
                .Range(0, Braziers)
                .Select(i => root.AddChild("Bowl", Quaternion.Euler(0, 45 + i * 90, 0) * V(0, BowlHeight, Radius))),
        ];
        foreach (SceneObject bowl in bowls)
        {
            // The halo and the pilot flame are not handed to the CheckPoint, unlike the blaze that
            // AddBlaze adds to the same bowl.
            bowl.Add(new Halo { Color = Palette.Flame.Color.WithAlpha(0.6f), Radius = 3 });
            bowl.AddChild("Pilot flame").AddLoop(Effects.Brazier(0.9f)[0]);
        }

        // Blue below zero takes blue away from what the light falls on, as with the street lamps.
        Light glare = root.AddChild("Glare", Vector3.Up * 7)
            .Add(new Light(LightKind.Point) { Color = new Color(0.34f, 0.17f, -0.05f), Range = 23 });
        CheckPoint checkpoint = root.Add(
            new CheckPoint { fireParticles = [.. bowls.Select(AddBlaze)], fireLights = [glare] }
        );
        root.Add(new Ring(checkpoint));
        return checkpoint;
    }

    private static ParticleSystem AddBlaze(SceneObject bowl) =>
        bowl.AddChild("Blaze")
            .AddLoop(
                Effects.Brazier(2.3f)[0] with
                {
                    PerSecond = 22,
                    Speed = (4, 8),
                },
                Effects.Sparks with
                {
                    PerSecond = 10,
                }
            );

    /// <summary>
    /// The legs end at height 2.2 and 0.4 from the axis, inside the bowl, whose foot is at height
    /// 2. The flame paint goes only to facets centred on the axis, which is the bed of the bowl.
    /// </summary>
    private static Model Brazier() =>
        Rod(Palette.Steel, V(0, 0, 1.3f), V(0, BowlHeight - 0.8f, 0.4f), 0.17f, 4).Around(3)
        + Lathe(Palette.Gunmetal, 8, (0.6f, -1), (1.5f, -0.2f), (1.6f, 0.2f), (1.3f, 0.2f), (1.3f, 0))
            .Painted(Palette.Flame, facet => facet.Center.Flat.Length() < 0.1f)
            .At(0, BowlHeight, 0)
        + Spike(Palette.Steel, V(0, BowlHeight, 1.5f), V(0, BowlHeight + 1.1f, 1.9f), 0.16f, 3).Around(8);

    /// <summary>
    /// The two bands are brightest where they meet, at 8.8 under the solid hoop, and go to black at
    /// 3 and at 13, so the glow has no hard edge.
    /// </summary>
    private static Model Rays() =>
        (
            Flats.Hoop(Signal, Radius - 1.2f, 0.45f, 32)
            + Flats.Hoop(Signal.Shade(0.6f), Radius - 2.4f, 0.7f, 32, dashed: true)
            + Glows.Band(Color.Black, 3, Signal.Shade(0.28f), Radius - 1.2f, 32)
            + Glows.Band(Signal.Shade(0.28f), Radius - 1.2f, Color.Black, Radius + 3, 32)
            + Glows.Shaft(Signal.Shade(0.35f), Radius - 1.2f, 3.5f, 32)
            + Glows.Shaft(Signal.Shade(0.16f), 1.5f, 16)
            + Glows.Shaft(Signal.Shade(0.3f), 0.6f, 26)
            + Glows.Pool(Signal, 3.4f)
            + Flats.Chevron(Signal, 2.2f, 1, 0.6f).At(0, 0, -5.6f).Around(6)
        ).At(0, Glows.Lift, 0);

    /// <summary>Turns and breathes until the checkpoint is reached.</summary>
    private sealed class Ring(CheckPoint checkpoint) : Renderer
    {
        private const float RadiansPerSecond = 0.7f;

        private readonly Mesh rays = Model.Cached("Beacon rays", Rays);

        /// <summary>
        /// Leaves out the spin, which hardly alters the box because the outermost band is a
        /// 32-sided round.
        /// </summary>
        public override Bounds Bounds => rays.Bounds.Transformed(Owner.WorldMatrix);

        public override void Describe(DrawList list)
        {
            if (checkpoint.reached)
                return;

            // The spin comes before the owner's matrix, so the rays turn about the beacon's own
            // axis; the other order would swing them round the map's origin. A full turn takes
            // about nine seconds.
            Matrix4x4 pose = Matrix4x4.CreateRotationY(GameTime.Now * RadiansPerSecond) * Owner.WorldMatrix;
            // Swings between 0.7 and 1, about once every 1.3 seconds.
            Color breath = Color.White.Shade(0.85f + 0.15f * MathF.Sin(GameTime.Now * 5));
            list.Items.Add(new DrawList.Item(rays, Glows.Material, pose, CastsShadows: false) { Tint = breath });
        }
    }
}
