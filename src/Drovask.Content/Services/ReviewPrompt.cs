namespace Drovask.Content;

/// <summary>Asks for a rating in the store, in the window. Rating or refusing settles it for good.</summary>
/// <param name="storeLink">Without one there is nowhere to rate, and that button is disabled.</param>
public sealed class ReviewPrompt(string storeLink) : IReviewPrompt
{
    private const int Settled = 1;

    /// <summary>The game counts down from here, and asks again some replays later.</summary>
    private const int Postponed = 0;

    private const float ButtonWidth = 216;

    private SceneObject? shown;

    public void ShowNow()
    {
        if (!shown.IsAlive())
            shown = Overlays.Open("Review", Build);
    }

    private void Build(SceneObject root)
    {
        bool hasStore = storeLink != "";
        FocusScope scope = root.CoverGame(Overlays.Level.Prompt, Later);
        SceneObject panel = root.AddDialog(760, 340, y: -24);
        AddStars(panel);
        panel.AddLabel("Title", Place.Top(0, 72, 660, 58), "Review/Title", 52, Hues.Hazard);
        panel.AddProse("Plea", Place.Top(0, 136, 640, 76), hasStore ? "Review/Plea" : "Review/No store", 26);

        Add("Never", -1, null, ButtonKind.Plain, () => Close(Settled));
        Button later = Add("Later", 0, "clock", ButtonKind.Plain, Later);
        Button rate = Add("Rate", 1, "star", ButtonKind.Offer, Rate);
        rate.Interactable = hasStore;
        // The player was hurrying to the next run: a second press of the same key must not open a browser.
        scope.First = later;
        root.AddFooter(Overlays.ChooseHint, Hint.Confirm, Overlays.CloseHint);

        Button Add(string name, int column, string? icon, ButtonKind kind, Action onClick)
        {
            Place place = Place.Bottom(column * (ButtonWidth + Place.Gap / 2), 42, ButtonWidth, 66);
            return panel.AddButton(name, place, $"Review/{name}", icon, onClick, kind).Button;
        }
    }

    /// <summary>Five in an arch over the panel's top edge, largest in the middle.</summary>
    private static void AddStars(SceneObject panel)
    {
        panel.AddImage(
            "Glow",
            Place.Top(0, -170, 760, 320),
            Plates.Glow,
            Hues.Flame.WithAlpha(0.45f),
            ImageFit.Stretch
        );
        foreach (int step in (int[])[-2, 2, -1, 1, 0])
        {
            float size = 150 - 24 * Math.Abs(step);
            Place place = Place.Top(step * 108, 9 * step * step - 22, size, size) with { Pivot = new(0.5f) };
            panel.AddIcon("star", place, Hues.Hazard).Owner.LocalEulerAngles = new Vector3(0, 0, -11 * step);
        }
    }

    private void Rate()
    {
        Close(Settled);
        Platform.Links.Open(storeLink);
    }

    private void Later() => Close(Postponed);

    private void Close(int counter)
    {
        Preferences.SetInt(IReviewPrompt.CounterKey, counter);
        shown?.Destroy();
    }
}
