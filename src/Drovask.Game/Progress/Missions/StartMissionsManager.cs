namespace Drovask.Game;

/// <summary>The banner that runs through the open missions before a run, and then puts itself away.</summary>
public sealed class StartMissionsManager : MissionBanner
{
    public required MissionRow[] rows;

    private Sequence? showing;

    public static StartMissionsManager? Instance { get; private set; }

    public void ShowMissions()
    {
        Owner.SetActive(true);
        showing?.Stop();
        int open = FillRows();
        ResetPanel();
        if (open == 0)
            return;

        showing = new Sequence(this).At(0, SlideMask(0)).Then(() => Owner.SetActive(false));
        // One step more than there are rows, which rolls the last row out of the window.
        for (int step = 0; step <= open; step++)
        {
            showing.At(messageTime * step + animDuration, ShowRow(step).Eased(easeType));
            if (step < rows.Length)
                showing.At(messageTime * step + 2 * animDuration, Scroll(rows[step].ScrollRect, 1).Eased(scrollEase));
        }

        float leaving = messageTime * open + animDuration + scrollTime;
        showing.At(leaving, SlideMask(-maskWidth)).At(leaving + animDuration, ShowRow(0));
        foreach (MissionRow row in rows)
            showing.At(leaving + animDuration, Scroll(row.ScrollRect, 0));
    }

    protected override void OnCreate()
    {
        Instance = this;
        ResetPanel();
    }

    /// <summary>Gives each open mission the next free row, and says how many there are.</summary>
    private int FillRows()
    {
        MissionManagerV2 missions = MissionManagerV2.Instance;
        int used = 0;
        for (int slot = 0; slot < MissionManagerV2.SlotCount; slot++)
        {
            if (missions.GetMissionStatus(slot) is { Completed: false } mission)
                Fill(rows[used++], mission.Text, $"{mission.Mission.Prize}", missions.GetMissionSprite(slot));
        }
        foreach (MissionRow row in rows[used..])
            Fill(row, "", "", icon: null);
        return used;
    }

    private static void Fill(MissionRow row, string text, string prize, Sprite? icon)
    {
        row.missionsText.Text = text.ToUpperInvariant();
        row.missionsPrize.Text = prize;
        row.missionsIconsImg.Sprite = icon;
        row.missionsCanvasGroup.Alpha = icon is null ? 0 : 1;
        row.ScrollRect.NormalizedPosition = 0;
    }
}
