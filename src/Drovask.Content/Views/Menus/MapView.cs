/*
 * Builds the map screen and wires it to a MapScreen component, which is added last. One list,
 * MapScreen.indexToScene, yields both the posters and the map data, so an index means the same map
 * in either and in the click that a poster reports. Steps from the scroll view and from the Play
 * button pass through one local function to the component.
 */
namespace Drovask.Content;

/// <summary>The map screen: a carousel of posters on the left, the chosen map's story on the right.</summary>
public static class MapView
{
    /// <summary>
    /// The height of the whole strip. The spacing of the posters, the scroll limits of -575 to 575
    /// and the component's Size all derive from it.
    /// </summary>
    private const float CarouselHeight = 1150;
    private const float CarouselX = -222;

    // csharpier-ignore
    private static readonly Dictionary<GameManager.GameScene, int> Tints = new()
    {
        [GameManager.GameScene.Desert] = 0xD07F35,
        [GameManager.GameScene.Winter] = 0x5F8FC8,
        [GameManager.GameScene.Arena] = 0x8E3550,
        [GameManager.GameScene.Diekar] = 0x27345E,
        [GameManager.GameScene.Clean] = 0x8797A6,
    };

    public static MapScreen AddTo(SceneObject parent)
    {
        SceneObject screen = parent.AddScreen("Maps");
        // Begins in the desert's tint. The rays get the same x as the strip, so that they spread
        // from behind the posters.
        Image backdrop = screen.AddBackdrop(Color.Hex(Tints[GameManager.GameScene.Desert]), CarouselX, -16);
        SceneObject body = screen.AddBox("Carousel", Place.Inset(0, Place.Header, 0, Place.Footer));
        SceneObject strip = body.AddBox("Strip", Place.Centre(CarouselX, 0, 480, CarouselHeight));
        ScrollView scroll = body.Add(
            new ScrollView
            {
                Content = strip.Require<Frame>(),
                Limits = (-CarouselHeight / 2, CarouselHeight / 2),
                OnStep = Step,
            }
        );

        SceneObject card = body.AddPanel("Card", Place.Centre(246, 0, 412, 356));
        PlateButton play = card.AddButton(
            "Play",
            Place.Bottom(0, 30, 320, 78),
            "Maps/Go",
            null,
            () => Maps().ButtonPressed(),
            ButtonKind.Main
        );
        // Neither the posters nor the header's back button can take the focus. It starts on Play,
        // which therefore has to pass steps on to the carousel.
        play.Button.OnStep = Step;
        screen.Require<FocusScope>().First = play.Button;
        screen.Require<FocusScope>().OnBack = () => Maps().GoBack();
        screen.AddHeader("Menu/Maps", () => ScreenManager.Live.BackToMain());
        screen.AddFooter(Hint.Choose, Hint.Confirm, Hint.Back);

        Label description = card.AddProse("Description", Place.Top(0, 100, 352, 84), "", 23);
        description.Owner.Add(new AlignFix { textToAlign = description, align = AlignFix.Align.MiddleUp });
        return screen.Add(
            new MapScreen
            {
                Maps = [.. MapScreen.indexToScene.Select(Describe)],
                Size = CarouselHeight,
                ScrollRect = scroll,
                Panel = scroll.Content,
                Elements = [.. MapScreen.indexToScene.Select(AddPoster)],
                OffColor = Color.Hex(0x77707A),
                Background = backdrop,
                MapName = card.AddLabel("Name", Place.Top(0, 22, 360, 62), "", 62),
                MapDescription = description,
                MapScore = card.AddLabel("Best", Place.Bottom(0, 120, 352, 32), "", 27, Hues.Hazard),
                PlayButton = play.Button,
                DragTherehsold = 120,
            }
        );

        // Works only once the MapScreen has been added at the end of AddTo, so it is called from
        // callbacks and not while building.
        MapScreen Maps() => screen.Require<MapScreen>();

        void Step(int entries) => Maps().Step(entries);

        Image AddPoster(GameManager.GameScene map, int index)
        {
            // Splits the strip into equal cells and centres each poster in its own, the first at
            // the top. With five maps a cell is 230 high and the centres fall at 460, 230, 0, -230
            // and -460, which leaves 50 between posters 180 high.
            float y = CarouselHeight * (0.5f - (index + 0.5f) / MapScreen.indexToScene.Count);
            Image poster = strip.AddImage(
                map.ToString(),
                Place.Centre(0, y, 330, 180),
                Pictures.Named($"maps/{map.ToString().ToLowerInvariant()}")
            );
            poster.Owner.Add(new Button { OnClick = () => Maps().ElementClicked(index), Focusable = false });
            return poster;
        }
    }

    /// <summary>
    /// A map without an entry in Tints makes the lookup throw, so a new scene in the list needs a
    /// tint as well. Desert gives the terms Maps/Desert and Maps/DesertStory, which are looked up
    /// once, while the screen is built.
    /// </summary>
    private static MapScreen.MapData Describe(GameManager.GameScene map) =>
        new(map, Localiser.Get($"Maps/{map}"), Localiser.Get($"Maps/{map}Story"), Locked: false, Color.Hex(Tints[map]));
}
