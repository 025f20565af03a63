/*
 * Turns data/gears.json into what the item manager and the garage use. The table is read and
 * checked on first use, and a gear's id is its index there, which Pair and the arrays filled by
 * Stock rely on. A gear with an empty Pair is built from its own design, while a double is put
 * together from the two gears that its Pair names.
 */
namespace Drovask.Content;

/// <summary>The gears, by id, as the item catalogue and the garage need them.</summary>
public static class GearCatalogue
{
    private const string FileName = "gears.json";

    /// <summary>
    /// A failed check throws before the list is stored, so the next access reads the file again.
    /// </summary>
    public static IReadOnlyList<GearEntry> Gears => field ??= Checked(DataFiles.Read<GearEntry[]>(FileName));

    /// <summary>
    /// The arrays run parallel and are looked up by the same id, so each has to keep the order of
    /// Gears.
    /// </summary>
    public static void Stock(ItemManager items)
    {
        items.gearMesh = [.. Gears.Select(TemplateOf)];
        items.gearSprite = [.. Gears.Select(gear => Sprite.FromModel(() => PortraitOf(gear)))];
        items.gearName = [.. Gears.Select(gear => Localiser.Get($"GearNames/{gear.Key}"))];
        items.gearRarity = [.. Gears.Select(gear => gear.Rarity)];
        items.gearTagline = [.. Gears.Select(gear => gear.Key)];
    }

    /// <summary>The gear off the car. The halves of a double stand side by side.</summary>
    public static Mesh PortraitOf(GearEntry gear) =>
        Model.Cached(
            $"Gears/{gear.Key} portrait",
            () =>
                gear.Pair is [int first, int second] ? Abreast(Still(Gears[first]), Still(Gears[second])) : Still(gear)
        );

    /// <summary>
    /// A gear without a controller compares as not rear and is left unturned.
    /// </summary>
    private static Model Still(GearEntry gear) =>
        GearDesigns.ByKey[gear.Key].Still(atRear: gear.Controller?.Socket == GearScript.GearSocketPos.Rear);

    private static Model Abreast(Model first, Model second)
    {
        // Across the line of sight of the portrait.
        Vector3 apart = Quaternion.Euler(0, 52, 0) * Vector3.Right * 1.25f;
        // Centring comes first, so that the offsets count from the middle of each model: the
        // halves end up 2.5 apart sideways and 1 in height.
        return first.Centred().At(apart + Vector3.Up * 0.5f) + second.Centred().At(-apart - Vector3.Up * 0.5f);
    }

    private static Template TemplateOf(GearEntry gear) =>
        new(
            gear.Key,
            root =>
            {
                // A double gets no rig of its own, only a GearParent over the scripts of its two
                // halves.
                if (gear.Pair is [])
                    GearRig.Build(root, gear);
                else
                    root.Add(new GearParent { childrenGears = [.. gear.Pair.Select(id => Half(root, Gears[id]))] });
            }
        );

    private static GearScript Half(SceneObject root, GearEntry gear) =>
        GearRig.Build(root.AddChild(gear.Key), gear).Script;

    private static GearEntry[] Checked(GearEntry[] gears)
    {
        foreach ((int id, GearEntry gear) in gears.Index())
        {
            // Doubles are exempt, as they are drawn and built from their halves' designs.
            if (gear.Pair is [] && !GearDesigns.ByKey.ContainsKey(gear.Key))
                throw Mistake(id, "key", $"there is no design called {gear.Key}");
            // ElementAtOrDefault gives null for an id outside the table, so a wrong id is reported
            // here as a data mistake and not as an index error.
            if (
                gear.Pair.Length is not (0 or 2)
                || gear.Pair.Any(half => gears.ElementAtOrDefault(half)?.Controller is null)
            )
                throw Mistake(id, "pair", "a double is the ids of two gears that have a controller");
            // An entry with no controller passes, because null does not equal NA.
            if (gear.Controller?.Socket == GearScript.GearSocketPos.NA)
                throw Mistake(id, "controller.socket", "every gear needs a socket");
        }
        return gears;
    }

    /// <summary>
    /// Points at the faulty value by index and key: a bad pair in the fourth entry is reported at
    /// [3].pair.
    /// </summary>
    private static DataException Mistake(int id, string key, string problem) =>
        new($"data/{FileName}", $"[{id}].{key}", problem);
}
