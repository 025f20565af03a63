/*
 * Shows one mission message at a time on a sliding banner. Mission events, while the component is
 * enabled, and AllMissionCompleted, after a delay, lead to MissionModal, which clears the banner,
 * fills in the text and prize and starts the sequence in Animate. A new message, a resumed game or
 * disabling the component cuts a running one short through StopSequence.
 */
namespace Drovask.Game;

/// <summary>The banner that tells, during a run, of a completed or failed mission and of the bonus for all three.</summary>
public sealed class MissionsModal : MissionBanner
{
    private const float BonusDelay = 3;

    public required Label completedMissionText;
    public required Label completedMissionPrizeText;
    public required Image imgCompleted;
    public required Image imgFailed;
    public required ScrollView ScrollRect;

    private Sequence? startSequence;

    public static MissionsModal? Instance { get; private set; }

    public static void AllMissionCompleted(int bonusPrize) =>
        Utils.CallDelayCoroutine(
            () =>
            {
                // The banner is looked up after the wait, as it may be gone by then; the sound
                // plays either way.
                if (Instance.IsAlive())
                    Instance.MissionModal(Localiser.Get("Missions/New Missions"), bonusPrize, lost: false);
                InterfaceSounds.Play(SfxManager.Type.SlotPresentExplosion, volume: 1, variablePitch: false);
            },
            BonusDelay
        );

    public void MissionModal(string text, int prize, bool lost)
    {
        // This must come first, since it also switches off both icons.
        StopSequence();
        (imgFailed.Enabled, imgCompleted.Enabled) = (lost, !lost);
        completedMissionText.Text = text.ToUpperInvariant();
        completedMissionPrizeText.Text = $"{prize}";
        Animate();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Stays subscribed while the component is disabled, unlike the mission events, and is let
        // go in OnDestroy.
        ModalPause.ResumeGame += StopSequence;
        StopSequence();
    }

    protected override void OnEnable()
    {
        Mission.MissionStatus.MissionFailed += ShowFailure;
        Mission.MissionStatus.MissionCompleted += ShowSuccess;
    }

    protected override void OnDisable()
    {
        Mission.MissionStatus.MissionFailed -= ShowFailure;
        Mission.MissionStatus.MissionCompleted -= ShowSuccess;
        StopSequence();
    }

    protected override void OnDestroy() => ModalPause.ResumeGame -= StopSequence;

    private void ShowFailure(Mission.MissionStatus status) =>
        MissionModal(status.Text, status.Mission.Prize, lost: true);

    private void ShowSuccess(Mission.MissionStatus status) =>
        MissionModal(status.Text, status.Mission.Prize, lost: false);

    private void StopSequence()
    {
        startSequence?.Stop();
        imgCompleted.Enabled = imgFailed.Enabled = false;
        maskTransform.Position = new Vector2(-maskWidth, 0);
        containerTransform.Position = Vector2.Zero;
    }

    private void Animate()
    {
        // Leaving starts at 0.5 + 2.5 = 3 seconds. The mask is in at 0.5, the text scrolls from 1
        // to 2, the mask is out at 3.5 with x at -1075.5, and the text then scrolls back out of
        // sight.
        const float leaving = animDuration + messageTime;
        ResetPanel();
        ScrollRect.NormalizedPosition = 0;
        startSequence = new Sequence(this)
            .InRealTime()
            .At(0, SlideMask(0))
            .At(2 * animDuration, Scroll(ScrollRect, 1).Eased(scrollEase))
            .At(leaving, SlideMask(-1.5f * maskWidth))
            .At(leaving + animDuration, Scroll(ScrollRect, 0));
    }
}
