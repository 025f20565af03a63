using static Drovask.Content.ArenaPaints;

namespace Drovask.Content;

/// <summary>The arena's ramps: steel decks on mounds clad in plate.</summary>
public static class ArenaRamps
{
    private static readonly Prop Plain = Stunts.Ramp("Plain steel ramp", Plate, Palette.Gunmetal, Ochre);

    public static readonly Prop Kicker = Plain.Reworked("Steel ramp", Clad);

    /// <summary>Steep enough to throw a boosted car over the pit, and short enough behind to stand at its edge.</summary>
    public static readonly Prop Leap = Plain.Reworked("Leap", ramp => Steepened(Clad(ramp))) with
    {
        Deck = (Furniture.Ramp, () => Steepened(Plain.Deck!.Value.Make())),
    };

    private static Model Clad(Model ramp) =>
        ramp.Painted(Chalk, OnMound(0.25f, 0.6f))
            .Painted(Oxblood, OnMound(0.6f, 1.3f))
            .Painted(Chalk, OnMound(1.3f, 1.65f));

    /// <summary>A band round the mound, which is steeper than the deck and less so than any edge.</summary>
    private static Zone OnMound(float from, float to) =>
        Zone.Y(from, to).Where(facet => facet.Normal.Y is > 0.7f and < 0.95f);

    private static Model Steepened(Model ramp) =>
        ramp.Warped(point => new Vector3(point.X, point.Y * 1.55f, point.Z > 0 ? point.Z * 0.4f : point.Z));
}
