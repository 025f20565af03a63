/*
 * Shows one alert at a time as an overlay and reports which button was pressed. Show removes any
 * earlier alert without calling its callback, then Build sizes the dialog to the shortened
 * message.
 */
namespace Drovask.Content;

/// <summary>The alert dialog, drawn in the window. A new alert takes the place of one that is still up.</summary>
public sealed class WindowAlerts : IAlerts
{
    /// <summary>In characters. The texts come from outside, and more than this could be neither read nor laid out in a frame.</summary>
    private const int LongestTitle = 60;
    private const int LongestMessage = 500;

    private const float Width = 700;
    private const float ButtonWidth = 270;

    private SceneObject? shown;

    public void Show(Alert alert, Action<AlertButton> answered)
    {
        shown?.DestroyNow();
        shown = Overlays.Open("Alert", root => Build(root, alert, answered));
    }

    private static void Build(SceneObject root, Alert alert, Action<AlertButton> answered)
    {
        // Without a back action, the player has to choose a button.
        FocusScope scope = root.CoverGame(Overlays.Level.Alert, goBack: null);
        string message = Cut(alert.Message, LongestMessage);
        // A message of 200 characters gets 180. Those under 145 get 130, and those from 334 up get
        // 300.
        float textHeight = Math.Clamp(message.Length * 0.9f, 130, 300);
        SceneObject panel = root.AddDialog(Width, textHeight + 190);

        Image title = panel.AddImage("Title", Place.Top(0, -34, Width - 120, 66), Plates.Slanted(Hues.Blood));
        Label heading = title.Owner.AddLabel("Text", Place.Inset(28, 6, 28, 11), "", 38);
        heading.Text = Cut(alert.Title, LongestTitle).ReplaceLineEndings(" ");
        panel.AddImage(
            "Radio",
            Place.TopLeft(30, 46 + (textHeight - 140) / 2, 140, 140),
            Pictures.Named("services/radio")
        );
        panel.AddProse("Message", Place.Inset(190, 50, 40, 136), "", 27, TextAlign.MiddleLeft).Text = message;

        // A lone button sits in the middle. Two move half a width plus half a gap to either side.
        float apart = alert.Negative == "" ? 0 : (ButtonWidth + Place.Gap) / 2;
        if (alert.Negative != "")
            Add(AlertButton.Negative, alert.Negative, -apart, "cross", ButtonKind.Plain);
        scope.First = Add(AlertButton.Positive, alert.Positive, apart, "check", ButtonKind.Offer);
        root.AddFooter(alert.Negative == "" ? [Hint.Confirm] : [Overlays.ChooseHint, Hint.Confirm]);

        Button Add(AlertButton which, string text, float x, string icon, ButtonKind kind)
        {
            PlateButton button = panel.AddButton(
                $"{which}",
                Place.Bottom(x, 42, ButtonWidth, 68),
                "",
                icon,
                Answer,
                kind
            );
            button.Caption.Text = text;
            return button.Button;

            void Answer()
            {
                // Closing comes first, so the callback may open another alert.
                root.Destroy();
                answered(which);
            }
        }
    }

    /// <summary>
    /// Cutting by runes never splits a surrogate pair. A plain title of 61 characters keeps 59 and
    /// gains the ellipsis, which makes 60.
    /// </summary>
    private static string Cut(string text, int longest) =>
        text.Length <= longest ? text : string.Concat(text.EnumerateRunes().Take(longest - 1)) + "…";
}
