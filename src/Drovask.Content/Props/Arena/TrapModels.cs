using static Drovask.Content.ArenaPaints;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The rising wall and the barrel rack: their fixed parts as props, and their moving parts as meshes.</summary>
public static class TrapModels
{
    public const float WallWidth = 17;
    public const float WallHeight = 3.2f;
    public const float WallThickness = 1.2f;
    public const float SpikeHeight = 0.9f;

    public const float RackWidth = 8.4f;

    /// <summary>From the hinge to the lip, which meets the ground at full tilt.</summary>
    public const float RackLength = 3.7f;

    public const float RackThickness = 0.2f;

    /// <summary>How far the trip bar reaches across the lane in front of the rack.</summary>
    public const float TripLength = 12;

    /// <summary>The slot that a wall rises from, along x.</summary>
    public static readonly Prop WallSlot = new Prop(
        "Wall slot",
        () =>
            Flats.Stack(
                Flats.Sheet(Palette.Hazard, WallWidth + 1, 4.2f).Striped(Palette.Charcoal, 0.7f, V(1, 0, 1)),
                Flats.Sheet(Plate, WallWidth + 1, 2.4f),
                Flats.Sheet(Palette.Charcoal, WallWidth, 1.6f)
            )
    ).Decal(Heights.Boost) with
    {
        Covers = true,
    };

    /// <summary>At each end of the slot.</summary>
    public static readonly Prop WallPost = new Prop(
        "Wall post",
        () =>
            (
                TaperedBox(Palette.Iron.Shade(1.6f), 2.4f, 4.2f, 3.4f, 2, 2.4f, bevel: 0.2f)
                    .Painted(Ochre, Zone.Y(2.6f, 3.4f))
                + Prism(Palette.Rust, Contour.Star(1.3f, 0.95f, 8), 0.4f)
                    .Centred()
                    .Turned(roll: 90)
                    .At(0, 4.3f, 0)
                    .Spread(2, x: 1.2f)
            ).Grounded(0.7f) + Dome(Palette.Sodium, 0.45f, 6).At(0, 4.2f, 0)
    ).Blocking(Solid.Box(2.4f, 4.2f, 3.4f));

    /// <summary>Round a rack whose hinge is over the origin, and which spills toward -z.</summary>
    public static readonly Prop RackFrame = new Prop(
        "Barrel rack's frame",
        () =>
        {
            Model cheek =
                SideProfile(
                    Palette.Iron.Shade(1.6f),
                    Contour.Of((-3.4f, 0), (-3.4f, 1.2f), (-0.6f, 3), (1.4f, 3), (1.4f, 0)),
                    0.7f,
                    bevel: 0.1f
                ) + Cylinder(Ochre, 0.6f, 1, 8).Centred().Turned(roll: 90).At(0, BarrelTrap.HingeOffset.Y, 0);
            return (
                    cheek.At(RackWidth / 2 + 0.6f, 0, 0).Mirrored()
                    + Box(Palette.Rust, RackWidth + 1.8f, 3.6f, 0.5f).At(0, 0, 1.3f)
                ).Grounded(0.7f)
                + (Box(Ochre, 7, 2, 0.2f).Centred() + Flats.Text(Soot, "TNT", 1.4f).OnBoard(0.2f))
                    .Turned(pitch: 15)
                    .At(0, 4.7f, 1.4f);
        }
    ).Blocking(
        Solid.Box(RackWidth + 1.8f, 3.6f, 0.8f, z: 1.3f),
        Solid.Box(0.7f, 3, 4.8f, RackWidth / 2 + 0.6f, -1),
        Solid.Box(0.7f, 3, 4.8f, -RackWidth / 2 - 0.6f, -1)
    );

    public static Mesh Wall =>
        Model.Cached(
            "Rising wall",
            () =>
                Model
                    .Of(
                        6,
                        i =>
                            Box(
                                    Scrap[i].Toward(Palette.Steel, 0.35f),
                                    WallWidth / 6 - 0.1f,
                                    WallHeight - 0.9f,
                                    WallThickness
                                )
                                .At((i - 2.5f) * WallWidth / 6, 0, 0)
                    )
                    .Grounded(0.7f)
                + Box(Palette.Hazard, WallWidth, 0.9f, WallThickness + 0.2f)
                    .HazardStriped(0.55f)
                    .At(0, WallHeight - 0.9f, 0)
                + Cone(Palette.Chrome, 0.45f, SpikeHeight, 4).Spread(11, x: WallWidth / 11).At(0, WallHeight, 0)
        );

    /// <summary>Its origin is the hinge.</summary>
    public static Mesh Rack =>
        Model.Cached(
            "Barrel rack",
            () =>
                Box(Plate, RackWidth, RackThickness, RackLength - 0.6f)
                    .Striped(Plate.Shade(0.8f), 0.7f, Vector3.Right)
                    .At(0, -RackThickness, 0.3f - RackLength / 2)
                + Box(Palette.Hazard, RackWidth, RackThickness, 0.6f)
                    .HazardStriped(0.4f)
                    .At(0, -RackThickness, 0.3f - RackLength)
        );

    /// <summary>The props under the rack's lip, and the bar that pulls them away. Its origin is on the ground under the lip.</summary>
    public static Mesh Trip =>
        Model.Cached(
            "Barrel rack's trip",
            () =>
                Box(Palette.Wood, 0.45f, BarrelTrap.HingeOffset.Y - RackThickness, 0.45f)
                    .Spread(3, x: 3.4f)
                    .At(0, 0, 0.3f)
                + Box(Palette.Bone, 0.4f, 0.4f, TripLength)
                    .Striped(Palette.Red, 1.25f, Vector3.Forward)
                    .At(0, 1, -TripLength / 2)
                + Beam(Palette.Wood, V(0.8f, 0, 0), V(0, 1.3f, 0), 0.25f, 0.25f).Mirrored().At(0, 0, 0.6f - TripLength)
        );
}
