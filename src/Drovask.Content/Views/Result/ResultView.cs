namespace Drovask.Content;

/// <summary>The result screen, over the dimmed scene of the crash.</summary>
public static class ResultView
{
    private const float OfferWidth = 560;
    private const float ToolWidth = 92;

    public static ResultScreen AddTo(SceneObject parent, LinkSettings links)
    {
        SceneObject screen = parent.AddScreen("Result");
        screen.AddShade(0.42f);
        screen.AddImage("Rim", Place.Whole, Plates.Rim, Hues.Charcoal.WithAlpha(0.9f), ImageFit.Stretch);
        SceneObject elements = screen.AddBox("Elements", Place.Whole);
        (Label score, Label best) = AddScores(elements);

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
        AddTool(row, "Settings", "settings", -2, () => Result().OptionsButton());
        AddTool(row, "Charts", "trophy", -1, () => Result().ChartsButton());
        AddTool(row, "Share", "share", 1, () => Result().ShareButton());
        AddTool(row, "MoreGames", "star", 2, () => Result().MoreGames()).Button.Interactable = links.MoreGames != "";
        elements.AddFooter(Hint.Choose, Hint.Confirm);
        screen.Require<FocusScope>().First = play.Button;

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
                links = new ResultScreen.MakerLinks(
                    links.Facebook != "" ? links.Facebook : "fb://page/drovask",
                    links.Twitter != "" ? links.Twitter : "twitter://user?screen_name=drovask",
                    links.MoreGames
                ),
            }
        );

        ResultScreen Result() => screen.Require<ResultScreen>();
    }

    private static (Label Score, Label Best) AddScores(SceneObject parent)
    {
        SceneObject board = parent.AddBox("Scores", Place.Centre(0, 172, 640, 300));
        board.AddImage("Rays", Place.Centre(0, 0, 900, 900), Plates.Rays, Hues.Flame.WithAlpha(0.55f));
        board.AddImage("Wings", Place.Centre(0, 6, 900, 250), Pictures.Named("result/wings"));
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
        offer.Caption.Frame.Size = offer.Caption.Frame.Size with { X = -160 };
        return offer;
    }

    private static Image AddOtherIcon(PlateButton offer, string icon) => offer.Icon.Owner.AddIcon(icon, Place.Whole);

    /// <summary>Counted outward from the play button.</summary>
    private static PlateButton AddTool(SceneObject row, string name, string icon, int position, Action use)
    {
        float x = Math.Sign(position) * 134 + position * ToolWidth;
        return row.AddButton(name, Place.Centre(x, 0, ToolWidth, 74), null, icon, use);
    }
}
