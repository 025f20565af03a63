namespace Drovask.Game;

/// <summary>
/// Tells the player, on the toast, when the saves stop reaching the disk and when they reach it again: what is earned
/// in between lasts only as long as the game runs.
/// </summary>
public sealed class SaveNotice : Component
{
    private const string FailingTerm = "Saves/Failing";
    private const string WorkingTerm = "Saves/Working";

    private bool toldFailing;

    protected override void OnFrame()
    {
        if (SaveHealth.Failing == toldFailing)
            return;

        toldFailing = SaveHealth.Failing;
        ModalManager.Live.ShowMessage(Localiser.Get(toldFailing ? FailingTerm : WorkingTerm));
    }
}
