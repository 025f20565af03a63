/*
 * Builds the pause dialog as a template, with a ModalPause component on the root to run it. One
 * box holds the shade, the mission list, the buttons and, hidden on top, the panel that asks about
 * skipping a mission. Each skip button passes its slot to the component, which is also told when
 * that panel is answered or closed. The component is added last, once the pieces it needs exist,
 * so the callbacks look it up only when they run.
 */
namespace Drovask.Content;

/// <summary>The pause dialog: the three missions on a panel, the buttons under it, and the panel that skips one.</summary>
public static class PauseView
{
    /// <summary>
    /// Rows 80 high start at 84, 174 and 264 from the panel's top. The last ends at 344, which
    /// leaves 20 above the plate that hangs over the panel's bottom edge.
    /// </summary>
    private const float RowPitch = 90;
    private const float RowWidth = 668;
    private const float ScrollSpeed = 50;

    /// <summary>
    /// The height of the buttons' middle: under the missions, and above the news of a mission, which may stand in the
    /// bottom left corner while the run is paused.
    /// </summary>
    private const float ButtonRowY = -201;

    public static Template Dialog { get; } = new(nameof(ModalPause), Build);

    private static void Build(SceneObject root)
    {
        root.PlaceAt(Place.Whole);
        SceneObject all = root.AddBox("Pause", Place.Whole);
        all.AddShade(0.6f);
        SceneObject list = all.AddPanel("Missions", Place.Centre(0, 62, 900, 400), "Pause/Title");
        list.AddLabel("Heading", Place.Top(0, 44, 800, 28), "Pause/Missions", 21, Hues.Ash, style: Lettering.Caption);
        ModalPause.Row[] rows =
        [
            .. Enumerable
                .Range(0, MissionManagerV2.SlotCount)
                .Select(slot => AddRow(list, slot, () => Pause().OpenSkipModal(slot))),
        ];

        Image soon = list.AddImage("Soon", Place.Bottom(0, -22, 460, 58), Plates.Slanted(Hues.Green.Shade(0.85f)));
        // The wide right inset keeps 130 free for the time label added further down, which takes
        // 28 + 100 = 128.
        soon.Owner.AddLabel("Text", Place.Inset(28, 6, 130, 11), "Pause/New missions in", 28);

        // Resume reaches 185 to either side of the middle and its neighbours begin at 186, so
        // widening any of the three means moving the others.
        PlateButton resume = all.AddButton(
            "Resume",
            Place.Centre(0, ButtonRowY, 370, 92),
            "Pause/Resume",
            null,
            () => Pause().DismissButton(),
            ButtonKind.Main
        );
        PlateButton restart = all.AddButton(
            "Restart",
            Place.Centre(-314, ButtonRowY, 256, 72),
            "Pause/Restart",
            "restart",
            () => Pause().RestartGame()
        );
        PlateButton settings = all.AddButton(
            "Settings",
            Place.Centre(314, ButtonRowY, 256, 72),
            "Menu/Settings",
            "settings",
            () => Pause().OpenSettings()
        );
        all.AddFooter(Hint.ChooseAnyWay, Hint.Confirm, Hint.Back);
        all.Add(new FocusScope { First = resume.Button, OnBack = () => Pause().DismissButton() });

        // Added after the rest of the dialog so that it covers it. It has a focus scope of its
        // own, so going back here closes only this panel, while going back in the dialog outside
        // dismisses the pause.
        SceneObject skip = all.AddScreen("Skip");
        skip.Require<FocusScope>().OnBack = () => Pause().CloseSkipModal();
        skip.AddShade(0.8f);
        SceneObject question = skip.AddPanel("Panel", Place.Centre(0, 0, 660, 340));
        question.AddLabel("Title", Place.Top(0, 26, 580, 48), "Pause/Skip this mission?", 42);
        question.AddProse("Rule", Place.Top(0, 80, 560, 64), "Pause/Skip rule", 22);
        // Watch spans -290 to 70 and the price button 81 to 291, so together they stand centred in
        // the panel.
        PlateButton watch = question.AddButton(
            "Watch",
            Place.Top(-110, 160, 360, 70),
            "Pause/Watch a video",
            "video",
            () => Pause().SkipWatchingVideo(),
            ButtonKind.Offer
        );
        PlateButton pay = question.AddPriceButton("Pay", Place.Top(186, 160, 210, 70), () => Pause().SkipPayingCoins());
        question.AddButton("Cancel", Place.Top(0, 246, 240, 58), "Dialog/Cancel", null, () => Pause().CloseSkipModal());

        // Sits on the root and not in the box it gets as its panel, so hiding that box does not
        // hide the component's own object. Rows and text scrollers are both in slot order, with a
        // separate scroller for each row.
        root.Add(
            new ModalPause
            {
                panel = all,
                rows = rows,
                missions = [.. rows.Select(_ => new TextScroller { Speed = ScrollSpeed })],
                Buttons = [resume.Caption, restart.Caption],
                settingsIcon = settings.Icon,
                modalSoon = soon.Owner,
                timeToNewMissionsTxt = soon.Owner.AddLabel("Time", Place.Right(28, 2, 100, 40), "", 34, Hues.Hazard),
                modalSkip = skip,
                skipModalWatchBtn = watch.Button,
                skipModalPayBtn = pay.Button,
                costToSkipTxt = pay.Caption,
            }
        );

        // Searches from this copy's own root, so each dialog made from the template reaches its
        // own component.
        ModalPause Pause() => root.Require<ModalPause>();
    }

    private static ModalPause.Row AddRow(SceneObject list, int slot, Action askToSkip)
    {
        // The 844 is the row's 668 plus the skip button's 176, so the two fill the line exactly.
        SceneObject line = list.AddBox($"Mission{slot}", Place.Top(0, 84 + slot * RowPitch, 844, 80));
        line.AddImage("Plate", Place.Left(0, 0, RowWidth, 80), Plates.Slab, Hues.Charcoal);
        // AddMissionRow puts a canvas group on this inner box. The skip button, the check and the
        // cross go on the line instead, so fading the row leaves them alone.
        SceneObject row = line.AddBox("Row", Place.Left(0, 0, RowWidth, 80));
        // Raises the text by 13 to make room for the progress bar beneath it. The track begins at
        // 62, level with the text, and ends at 450. The counter runs from 462 to 562, just short
        // of the oil drop at 570.
        MissionRow mission = row.AddMissionRow(fontSize: 24, textY: 13);
        SceneObject track = row.AddImage("Track", Place.BottomLeft(62, 15, 388, 12), Plates.Slab, Hues.Iron).Owner;
        PlateButton skip = line.AddButton($"Skip{slot}", Place.Right(0, -2, 176, 60), "Pause/Skip", "skip", askToSkip);
        Place mark = Place.Left(14, 2, 42, 42);
        return new ModalPause.Row(
            mission,
            missionsCounter: row.AddLabel(
                "Counter",
                Place.BottomLeft(462, 8, 100, 26),
                "",
                22,
                Hues.Hazard,
                TextAlign.MiddleLeft,
                Lettering.Caption
            ),
            Bar: track.AddImage("Bar", Place.Whole, Plates.Slab, Hues.Hazard),
            missionsCompletedImg: line.AddIcon("check", mark, Hues.Acid),
            missionsFailedImg: line.AddIcon("cross", mark, Hues.Blood),
            skip.Button,
            skip.Icon,
            skip.Owner.Add(new CanvasGroup())
        );
    }
}
