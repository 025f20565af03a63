/*
 * Lays out the result screen: the scores on top, two offers under them, then a row with the play
 * button, and tools in the corner. The helpers build the plates and return the labels and buttons
 * whose content is set later, and AddTo passes these to one ResultScreen. That component comes
 * last because it needs the finished parts. The callbacks of the buttons therefore go through the
 * local Result, which finds it when a button is pressed.
 */
namespace Drovask.Content;

/// <summary>The result screen, over the dimmed scene of the crash.</summary>
public static class ResultView
{
    private const float OfferWidth = 560;
    private const float ToolWidth = 84;

    public static ResultScreen AddTo(SceneObject parent, LinkSettings links)
    {
        SceneObject screen = parent.AddScreen("Result");
        screen.AddShade(0.36f);
        screen.AddImage("Rim", Place.Whole, Plates.Rim, Hues.Charcoal.WithAlpha(0.9f), ImageFit.Stretch);
        SceneObject elements = screen.AddBox("Elements", Place.Whole);
        (Label score, Label best) = AddScores(elements);

        // The offers are 84 apart and 74 tall, which leaves a gap of 10 between them.
        PlateButton first = AddOffer(elements, "FirstOffer", y: -44, "skull", () => Result().FirstButtonAction());
        PlateButton second = AddOffer(elements, "SecondOffer", y: -128, "video", () => Result().SecondButtonAction());
        SceneObject row = elements.AddBox("Buttons", Place.Centre(0, -240, 0, 0));
        PlateButton play = row.AddButton(
            "Play",
            Place.Centre(0, 0, 360, 96),
            "Result/Play",
            "play",
            () => Result().PlayButton(),
            ButtonKind.Main
        );
        // Settings and Share touch the play button without overlapping it: its half width is 180,
        // and 232 less half of 104 is also 180. Change one width or place and the others must
        // follow.
        row.AddButton("Settings", Place.Centre(-232, 0, 104, 74), null, "settings", () => Result().OptionsButton());
        row.AddButton("Share", Place.Centre(232, 0, 104, 74), null, "share", () => Result().ShareButton());
        elements.AddButton("Charts", Corner(0), null, "trophy", () => Result().ChartsButton());
        PlateButton moreGames = elements.AddButton("MoreGames", Corner(1), null, "star", () => Result().MoreGames());
        moreGames.Button.Interactable = links.MoreGames != "";
        elements.AddFooter(Hint.ChooseAnyWay, Hint.Confirm);
        // Named outright, because both offers are created before the play button.
        screen.Require<FocusScope>().First = play.Button;

        // Two groups, one on the screen and one on the elements, let the elements fade while the
        // shade and rim stay.
        return screen.Add(
            new ResultScreen
            {
                canvas = screen.Add(new CanvasGroup()),
                elementsCanvas = elements.Add(new CanvasGroup()),
                scoreText = score,
                bestScoreText = best,
                cashTxt = elements.AddOilCounter(Place.TopRight(Place.Margin, Place.Margin, 180, 58)),
                firstButton = first.Button,
                firstButtonTxt = first.Caption,
                iconWinItem = first.Icon,
                secondButton = second.Button,
                secondButtonTxt = second.Caption,
                iconEarnCash = second.Icon,
                iconFreeGift = AddOtherIcon(second, "gift"),
                iconFacebookShare = AddOtherIcon(second, "heart"),
                iconTwitterShare = AddOtherIcon(second, "star"),
                links = new ResultScreen.MakerLinks(links.Facebook, links.Twitter, links.MoreGames),
            }
        );

        ResultScreen Result() => screen.Require<ResultScreen>();
    }

    /// <summary>
    /// Both labels start empty and go to the ResultScreen. The order of the returned pair matters
    /// to the caller, which takes it apart by position.
    /// </summary>
    private static (Label Score, Label Best) AddScores(SceneObject parent)
    {
        SceneObject board = parent.AddBox("Scores", Place.Centre(0, 172, 640, 300));
        board.AddImage("Rays", Place.Centre(0, 0, 900, 900), Plates.Rays, Hues.Flame.WithAlpha(0.55f));
        board.AddImage("Wings", Place.Centre(0, 6, 900, 250), Pictures.Named("result/wings"));
        // Half the plate's height is 88, and the title and best plates sit 98 above and below its
        // middle, so each laps over its edge by about 16.
        Image plate = board.AddImage("Plate", Place.Centre(0, 0, 500, 176), Plates.Slanted(Hues.Charcoal));
        Image title = board.AddImage("Title", Place.Centre(18, 98, 210, 52), Plates.Slanted(Hues.Blood));
        title.Owner.AddLabel("Text", Place.Inset(20, 5, 20, 9), "Result/Score", 32);
        Image best = board.AddImage("Best", Place.Centre(-18, -98, 280, 54), Plates.Slanted(Hues.Iron));
        best.Owner.AddIcon("trophy", Place.Left(20, 2, 34, 34), Hues.Hazard);
        return (
            plate.Owner.AddLabel("Score", Place.Inset(44, 22, 44, 26), "", 142),
            best.Owner.AddLabel("Text", Place.Inset(56, 5, 24, 9), "", 32, Hues.Hazard)
        );
    }

    /// <summary>
    /// The caption is empty here, and its label goes to the ResultScreen with the button.
    /// </summary>
    private static PlateButton AddOffer(SceneObject parent, string name, float y, string icon, Action take)
    {
        PlateButton offer = parent.AddButton(
            name,
            Place.Centre(0, y, OfferWidth, 74),
            "",
            icon,
            take,
            ButtonKind.Offer
        );
        // As far from both ends, so that a centred caption is in the middle of the plate.
        offer.Caption.Frame.Position = offer.Caption.Frame.Position with
        {
            X = 0,
        };
        // Negative, as the caption stretches with its plate: 560 less 160 leaves 400, with 80 free
        // at each end.
        offer.Caption.Frame.Size = offer.Caption.Frame.Size with { X = -160 };

        // An offer that cannot be taken is news, and stays legible.
        CanvasGroup dimmer = offer.Caption.Owner.GetInParents<CanvasGroup>()!;
        // The dimmer is looked up while the offer is built, before AddTo puts groups on the
        // elements and the screen, so it cannot be one of those. Setting its alpha to 1 on each
        // restyle undoes the dimming of a disabled button, and the caption's hue marks that state
        // instead.
        offer.Button.Restyle += look =>
        {
            dimmer.Alpha = 1;
            // Carries over the caption's own alpha, so a change of hue does not undo a fade.
            offer.Caption.Color = (look == ButtonLook.Disabled ? Hues.Hazard : Hues.Bone).WithAlpha(
                offer.Caption.Alpha
            );
        };
        return offer;
    }

    /// <summary>
    /// Lies on top of the offer's own icon, as a child of its object. Switching that whole object
    /// off would hide this one too, so the icons must be switched as images.
    /// </summary>
    private static Image AddOtherIcon(PlateButton offer, string icon) => offer.Icon.Owner.AddIcon(icon, Place.Whole);

    /// <summary>
    /// The step equals the width, so neighbours touch: index 1 starts 84 to the right of index 0.
    /// </summary>
    private static Place Corner(int index) =>
        Place.TopLeft(Place.Margin + index * ToolWidth, Place.Margin, ToolWidth, 58);
}
