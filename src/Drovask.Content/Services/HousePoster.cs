/*
 * Builds the poster as a template whose root carries a FakeInterstitial. The back action and the
 * corner button both call that component's Close, so it is created before either is wired. The
 * star car is chosen once per build, and its model, name and tagline fill the panel.
 */
namespace Drovask.Content;

/// <summary>The house overlay: a poster of one of the rare cars, another each day, and how to come by it.</summary>
public static class HousePoster
{
    private const float Width = 820;
    private const float Height = 500;
    private const float CaptionHeight = 150;

    public static Template Template { get; } = new(nameof(FakeInterstitial), Build);

    private static void Build(SceneObject root)
    {
        FakeInterstitial overlay = root.Add(new FakeInterstitial());
        root.CoverGame(Overlays.Level.Page, overlay.Close);
        CarEntry[] rare = [.. CarCatalogue.Cars.Where(car => car.Rarity == ItemManager.Rarity.Rare)];
        // DayOfYear starts at 1, so with 5 rare cars day 7 shows index 2. The catalogue must hold
        // at least one rare car, since a remainder by zero throws.
        CarEntry star = rare[Platform.Clock.Now.DayOfYear % rare.Length];

        SceneObject panel = root.AddDialog(Width, Height, y: 4);
        // The inset keeps the bottom 150 free for the name, tagline, offer and price.
        SceneObject stage = panel.AddBox("Stage", Place.Inset(22, 26, 22, CaptionHeight));
        stage.AddBackdrop(Hues.Flame);
        stage.AddImage("Shadow", Place.Bottom(0, -14, 760, 150), Plates.Glow, Hues.Charcoal, ImageFit.Stretch);
        stage.AddImage("Car", Place.Centre(0, -8, 520, 290), Sprite.FromModel(() => star.Model.Whole, pitch: 14));

        Image title = panel.AddImage("Title", Place.Top(0, -30, 400, 66), Plates.Slanted(Hues.Blood));
        title.Owner.AddLabel("Text", Place.Inset(28, 6, 28, 11), "Poster/Title", 38);
        // The name is set as finished text, whereas the tagline is passed as a key.
        panel.AddLabel("Name", Place.BottomLeft(36, 88, 480, 54), "", 50, align: TextAlign.MiddleLeft).Text = star.Name;
        panel.AddProse("Tagline", Place.BottomLeft(36, 30, 480, 56), $"Cars/{star.Tagline}", 22, TextAlign.UpperLeft);
        panel.AddLabel(
            "Offer",
            Place.BottomRight(32, 102, 250, 30),
            "Poster/Offer",
            22,
            Hues.Hazard,
            TextAlign.MiddleRight
        );
        panel.AddOilCounter(Place.BottomRight(32, 42, 170, 56)).Text = $"{GameParams.coinsForNewItem}";

        Place corner = Place.TopLeft(-24, -24, 72, 72);
        panel
            .AddImage("Close", corner, Pictures.Named("services/close"))
            .Owner.Add(new Button { OnClick = overlay.Close });
        root.AddFooter(Overlays.CloseHint);
    }
}
