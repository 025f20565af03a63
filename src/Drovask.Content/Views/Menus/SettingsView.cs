/*
 * Builds the settings screen: a scaled panel with three switch rows, each a button that calls its
 * toggle on the SettingsScreen component. AddRow returns the knob of a row, and AddTo hands the
 * knobs to the component, which is added last. The callbacks find it through the screen when they
 * run.
 */
namespace Drovask.Content;

/// <summary>The panel of switches, on a screen of its own or over the paused run.</summary>
public static class SettingsView
{
    private const float PanelScale = 1.5f;
    private const float FirstRowY = 46;
    /// <summary>
    /// With rows 54 high this leaves 4 between them: they start at 46, 104 and 162 from the panel's
    /// top.
    /// </summary>
    private const float RowPitch = 58;

    public static SettingsScreen AddTo(SceneObject parent, bool overRun)
    {
        SceneObject screen = parent.AddScreen("Settings");
        screen.Require<FocusScope>().OnBack = () => Settings().GoBackButton();
        // Either background stops the pointer, but the shade lets the paused run show through.
        if (overRun)
            screen.AddShade();
        else
            screen.AddBackdrop(Color.Hex(0xB5532F));

        SceneObject panel = screen.AddPanel(
            "Panel",
            Place.Centre(0, -10, SettingsScreen.settingsWidthDefault, SettingsScreen.settingsHeightDefault)
        );
        // Places inside the panel are in units before scaling, so a row 350 wide shows at 525.
        panel.LocalScale = new Vector3(PanelScale);
        panel.AddLabel("Title", Place.Top(0, 14, 340, 24), "Settings/Title", 17, Hues.Hazard, style: Lettering.Caption);
        SceneObject mute = AddRow(panel, 0, "Mute", "mute", () => Settings().MuteButton());
        SceneObject quality = AddRow(panel, 1, "Quality", "sun", () => Settings().BatterySavButton());
        SceneObject pressure = AddRow(panel, 2, "Pressure", "touch", () => Settings().TouchPressureButton());

        screen.AddHeader("Menu/Settings", () => Settings().GoBackButton());
        screen.AddFooter(Hint.Choose, Hint.Confirm, Hint.Back);
        // A knob sits in Rest and Rest in the track, so two parents up from the pressure knob is
        // its whole switch, while the name Pressure finds the entire row. A change to the nesting
        // in AddRow must be matched here.
        return screen.Add(
            new SettingsScreen
            {
                firstKnob = mute,
                secondKnob = quality,
                thirdKnob = pressure,
                onColor = Hues.Acid,
                offColor = Hues.Ash,
                animDuration = 0.15f,
                settingsRectTransform = panel.Require<Frame>(),
                touchPressureKnob = pressure.Parent!.Parent!,
                touchPressureText = panel.Find("Pressure")!,
            }
        );

        SettingsScreen Settings() => screen.Require<SettingsScreen>();
    }

    /// <summary>The whole row is the button. Returns its knob.</summary>
    private static SceneObject AddRow(SceneObject panel, int index, string name, string icon, Action toggle)
    {
        PlateButton row = panel.AddButton(
            name,
            Place.Top(0, FirstRowY + index * RowPitch, 350, 54),
            $"Settings/{name}",
            icon,
            toggle
        );
        row.Caption.Align = TextAlign.MiddleLeft;
        // Narrows the caption and moves it left, to free the row's right end for the switch.
        row.Caption.Frame.Size -= new Vector2(92, 0);
        row.Caption.Frame.Position -= new Vector2(38, 0);
        // The knob starts 4 in and is 34 wide, so after a shift of KnobTravel it ends at 38 +
        // KnobTravel, again 4 short of the track's edge.
        SceneObject track = row
            .Owner.AddImage(
                "Switch",
                Place.Right(18, 2, 42 + SettingsScreen.KnobTravel, 28),
                Plates.Slab,
                Hues.Charcoal
            )
            .Owner;
        // This box has no size and only marks the resting spot, so that the knob's own position is
        // 0 at rest.
        return track
            .AddBox("Rest", Place.Left(4, 0, 0, 0))
            .AddImage("Knob", Place.Left(0, 0, 34, 22), Plates.Slab)
            .Owner;
    }
}
