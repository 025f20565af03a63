/*
 * Lays out the leaderboard page, with the total and map tiles on one side and a fixed number of
 * ranked rows on the other. Build receives a board that has already been read and changes no
 * scores. Rows come from that board, while the total and the tiles ask the game for each map's top
 * score. Both ways out run the same local Close.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Content;

/// <summary>The local leaderboard, beside the maps' best scores that add up to its points.</summary>
public static class LeaderboardView
{
    private const float SideWidth = 336;
    private const float RowWidth = 550;
    private const float RowHeight = 72;
    /// <summary>
    /// The pitch exceeds the row height by 5, which is the gap between rows.
    /// </summary>
    private const float RowPitch = 77;

    /// <summary>
    /// The order here is the order of the tiles, and the total sums just these maps. A map added
    /// here also needs a picture and a text under its name.
    /// </summary>
    private static readonly GameScene[] Maps = [GameScene.Desert, GameScene.Winter, GameScene.Arena, GameScene.Diekar];
    private static readonly Color[] Medals = [Hues.Hazard, Color.Hex(0xD5DCE4), Color.Hex(0xDE8A4A)];

    public static void Build(SceneObject root, LocalBoard board, Action closed)
    {
        FocusScope scope = root.CoverGame(Overlays.Level.Page, Close);
        root.AddBackdrop(Color.Hex(0x2F6FB8), raysX: -290, raysY: 150);
        SceneObject page = root.AddBox(
            "Page",
            Place.Centre(0, -16, Canvas.NarrowestWidth - 2 * Place.Margin, LocalBoard.Places * RowPitch)
        );
        AddTotal(page.AddBox("Total", Place.TopLeft(0, 0, SideWidth, 0)));
        // Ranks beyond the stored entries yield null, so a short board still fills the page with
        // empty rows.
        for (int rank = 0; rank < LocalBoard.Places; rank++)
            AddRow(page, rank, board.Entries.ElementAtOrDefault(rank));

        scope.First = root.AddHeader("Leaderboard/Title", Close);
        scope.First!.Focusable = true;
        root.AddFooter(Hint.Back);

        // The page is destroyed before the caller is told.
        void Close()
        {
            InterfaceSounds.Play(SfxManager.Type.Click);
            root.Destroy();
            closed();
        }
    }

    private static void AddTotal(SceneObject side)
    {
        side.AddImage("Cup", Place.Top(0, -10, 300, 230), Pictures.Named("services/cup"));
        Image plate = side.AddImage("Points", Place.Top(0, 196, SideWidth - 20, 92), Plates.Striped(Hues.Charcoal));
        Label total = plate.Owner.AddLabel("Text", Place.Inset(56, 8, 56, 14), "", 66, Hues.Hazard);
        // Summing as long keeps a total above int.MaxValue from throwing, as a Sum over int would.
        total.Text = $"{Maps.Sum(map => (long)GetTopScore(map))}";
        side.AddLabel("Rule", Place.Top(0, 292, SideWidth, 28), "Leaderboard/Rule", 21);

        // Index 0 lands at x = -77, 1 at 89, 2 at -89 and 3 at 77. The second row shifts 12 to the
        // left to follow the slant, and the two rows together stay balanced about the centre.
        foreach ((int index, GameScene map) in Maps.Index())
        {
            (int row, int column) = Math.DivRem(index, 2);
            AddMapTile(side, Place.Top(column * 166 - row * 12 - 77, 330 + row * 104, 174, 95), map);
        }
    }

    private static void AddMapTile(SceneObject side, Place place, GameScene map)
    {
        // Picture names are lower case, as in maps/desert, while the text key below keeps the
        // enum's own spelling.
        SceneObject tile = side.AddImage($"{map}", place, Pictures.Named($"maps/{map}".ToLowerInvariant())).Owner;
        SceneObject bar = tile.AddImage("Bar", Place.BottomLeft(6, 7, 156, 31), Plates.Slab, Hues.Charcoal).Owner;
        bar.AddLabel("Name", Place.Inset(10, 4, 76, 4), $"Maps/{map}", 19, align: TextAlign.MiddleLeft);
        Label best = bar.AddLabel("Best", Place.Inset(82, 2, 10, 2), "", 26, Hues.Hazard, TextAlign.MiddleRight);
        best.Text = $"{GetTopScore(map)}";
    }

    private static void AddRow(SceneObject page, int rank, LocalBoard.Entry? entry)
    {
        SceneObject row = page.AddBox($"Place {rank + 1}", Place.TopRight(0, rank * RowPitch, RowWidth, RowHeight));
        row.Add(
            entry is null ? new Image(Plates.Slab) { Color = Hues.Charcoal.WithAlpha(0.5f) }
            : rank == 0 ? new Image(Plates.Slanted(Hues.Iron, rim: Hues.Hazard))
            : new Image(Plates.Slanted(Hues.Charcoal))
        );
        // Ranks 0 to 2 take a medal colour, later ones bone, and empty places ash. The score
        // reuses the colour of its rank.
        Color metal =
            entry is null ? Hues.Ash
            : rank < Medals.Length ? Medals[rank]
            : Hues.Bone;
        row.AddLabel("Rank", Place.Left(20, 2, 44, 52), "", 46, metal).Text = $"{rank + 1}";

        // An empty board explains itself once, in the first row.
        if (entry is not null)
            AddEntry(row, entry, metal);
        else if (rank == 0)
            row.AddProse("Empty", Place.Inset(80, 6, 28, 8), "Leaderboard/Empty", 24, TextAlign.MiddleLeft);
    }

    private static void AddEntry(SceneObject row, LocalBoard.Entry entry, Color metal)
    {
        const TextAlign Left = TextAlign.MiddleLeft;
        ItemManager items = ItemManager.Live;
        // The car index comes from a saved file, so one outside the list falls back to DefaultCar.
        // Only carName is measured, so carSprite must be at least as long.
        int car = entry.Car >= 0 && entry.Car < items.carName.Length ? entry.Car : DefaultCar;
        row.AddImage("Car", Place.Left(66, 5, 116, 76), items.carSprite[car]);
        row.AddLabel("Name", Place.Left(190, 14, 200, 30), "", 27, align: Left).Text = items.carName[car];

        Label when = row.AddLabel("When", Place.Left(188, -11, 200, 22), "", 17, Hues.Ash, Left, Lettering.Caption);
        // The invariant culture keeps the year in the Gregorian calendar whatever the system's
        // language.
        when.Text = FormattableString.Invariant($"{Localiser.Get($"Maps/{entry.Map}")} · {entry.Date:yyyy-MM-dd}");
        Label score = row.AddLabel("Score", Place.Right(28, 2, 130, 52), "", 44, metal, TextAlign.MiddleRight);
        score.Text = $"{entry.Score}";
    }
}
