namespace Drovask.Content;

/// <summary>The main menu, round the edges of the living map: the logo above, one row of buttons below.</summary>
internal sealed class MenuView
{
    private const float RowY = Place.Footer + 18;
    private const float TileWidth = 156;
    private const float TileHeight = 80;
    private const float StartWidth = 320;

    public MenuView(SceneObject screen)
    {
        Root = screen.AddBox("Menu", Place.Whole);
        Root.AddImage(
            "Shade",
            Place.BottomBand(Place.Footer, 150),
            Plates.FadeFromBottom,
            Hues.Charcoal.WithAlpha(0.6f),
            ImageFit.Stretch
        );
        Logo = Root.AddLogo(Place.TopLeft(Place.Gap, Place.Gap, 500, 191));

        PlateButton start = Root.AddButton(
            "Start",
            Place.Bottom(0, RowY - 4, StartWidth, 100),
            "Menu/Start",
            null,
            () => InGameScreen.Instance.StartGame(),
            ButtonKind.Main
        );
        GarageMark = AddMark(AddTile(-2, "Garage", "garage", () => InGameScreen.Instance.OpenCarsScreen()));
        MapMark = AddMark(AddTile(-1, "Maps", "map", () => InGameScreen.Instance.OpenMapScreen()));
        AddTile(1, "Boosts", "boost", OpenBoosts);
        AddTile(2, "Settings", "settings", () => InGameScreen.Instance.OpenOptionsScreen());

        // The arrow keys start the run.
        Root.Add(new FocusScope { First = start.Button, ArrowKeysNavigate = false });
        Root.AddFooter(
            new("Hints/Steer", ["key-left", "key-right"], ["pad-stick"]),
            new("Hints/Reverse", ["key-down"], ["pad-back"]),
            new("Hints/Pause", ["ESC"], ["pad-start"]),
            new("Hints/Choose", ["TAB"], ["pad-cross"]),
            Hint.Confirm
        );
    }

    public SceneObject Root { get; }
    public Image Logo { get; }

    /// <summary>Yellow copies of two tiles' icons, which the game makes glow in turn.</summary>
    public Image GarageMark { get; }

    public Image MapMark { get; }

    private static void OpenBoosts()
    {
        ConsumableManager.Live.screen?.OpenConsumabiliScreen();
    }

    private static Image AddMark(PlateButton tile) =>
        tile.Icon.Owner.AddImage("Lit", Place.Whole, tile.Icon.Sprite, Hues.Hazard);

    /// <summary>Slots count outward from the start button. The plates' slant lets their frames overlap.</summary>
    private PlateButton AddTile(int slot, string name, string icon, Action onClick)
    {
        float x = MathF.CopySign(StartWidth / 2 + (TileWidth - 8) * (Math.Abs(slot) - 0.5f), slot);
        return Root.AddTile(name, Place.Bottom(x, RowY, TileWidth, TileHeight), $"Menu/{name}", icon, onClick);
    }
}
