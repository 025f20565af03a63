/*
 * Ends a run in one of two ways, busted or wasted, and plays the closing animation before the
 * result screen. TriggerBusted first lets the gear's EMP prevent the arrest, while TriggerWasted
 * sets off the gear's nuclear effect and explodes the car. Both paths pass CanEnd, dismiss a pause
 * dialog, set the status to Finish, stop the car and save the score. WastedAnimation then hides
 * the run's display and leads to TurnToResult.
 */
namespace Drovask.Game;

public sealed partial class InGameScreen
{
    /// <summary>Its blast brings its own slow motion.</summary>
    private const int NuclearGear = 21;

    public required SceneObject wastedScreen;
    public required Image wastedImg;
    public required Image wastedBg;
    public required Frame wastedTransform;
    public required Color wastedStartColor;
    public required Color wastedEndColor;
    public required Sprite bustedSprite;
    public required Sprite bustedSpriteChinese;
    public required Sprite bustedSpriteJapanese;
    public required Sprite wastedSprite;
    public required Sprite wastedSpriteChinese;
    public required Sprite wastedSpriteJapanese;

    private static bool HasGear => GameManager.Live.activeGear.IsAlive();

    /// <summary>A busted car can still roll off the world, and a restarted run lingers for a second behind the curtain.</summary>
    private bool CanEnd => IsRunning && GameManager.gameStatus != GameManager.GameStatus.Finish;

    public void TriggerBusted()
    {
        // A true result from TriggerEmp means that the run goes on; without a live gear the bust
        // proceeds.
        if (HasGear && GearScript.Instance.IsAlive() && GearScript.Instance.TriggerEmp())
            return;
        Busted();
    }

    public void TriggerWasted()
    {
        if (!CanEnd)
            return;

        CancelPause();
        if (HasGear && GearScript.Instance.IsAlive())
            GearScript.Instance.TriggerNuclear();
        // From here CanEnd is false, so a later bust or crash cannot save the score or count the
        // ending again.
        GameManager.gameStatus = GameManager.GameStatus.Finish;
        CarScript.Instance.CarStop();
        CarScript.Instance.Explode();
        GameManager.Live.SaveScore();
        UnlockableManager.Live.wastedTimes++;
        WastedAnimation(InPlayersLanguage(wastedSprite, wastedSpriteChinese, wastedSpriteJapanese));
    }

    /// <summary>
    /// Any language other than "zh" and "ja" gets the usual picture.
    /// </summary>
    private static Sprite InPlayersLanguage(Sprite usual, Sprite chinese, Sprite japanese) =>
        Localiser.Language switch
        {
            "zh" => chinese,
            "ja" => japanese,
            _ => usual,
        };

    /// <summary>The frame in which the pause dialog opens is still played, and the run can end in it.</summary>
    private static void CancelPause() => ScreenManager.Live.DismissModal(alsoDestroy: true);

    private static void PlayLament()
    {
        MusicManager.Live.PlayMusic(MusicManager.Track.Endgame);
        TribalDrumsManager.Live.Stop();
    }

    private void Busted()
    {
        // The debug switch stops busts only; a wasted car still ends the run.
        if (GameManager.Live.debugNoBusted || !CanEnd)
            return;

        CancelPause();
        GameManager.gameStatus = GameManager.GameStatus.Finish;
        CarScript.Instance.CarStop();
        GameManager.Live.SaveScore();
        UnlockableManager.Live.bustedTimes++;
        WastedAnimation(InPlayersLanguage(bustedSprite, bustedSpriteChinese, bustedSpriteJapanese));
    }

    private void WastedAnimation(Sprite stamp)
    {
        FrameRateCTRL.Live.StopCheck();
        SfxManager.Live.radioactiveArea.Volume = 0;
        wastedScreen.SetActive(true);
        startButtons.SetActive(false);
        driveInfo.SetActive(false);
        // Compares the stored gear id, the one the garage saves on a choice.
        if (Preferences.GetInt("ActiveGear") != NuclearGear)
            SlowMotion.Begin();

        wastedImg.Sprite = stamp;
        // The stamp waits unseen at double size until the sequence shows it.
        wastedImg.Color = Color.White.WithAlpha(0);
        wastedBg.Color = wastedStartColor;
        wastedTransform.Owner.LocalScale = new Vector3(2, 2, 1);
        // The background changes from 1 to 1.2 seconds, the stamp appears at 2 and shrinks to full
        // size by 2.1, then fades from 3.5 to 4, when the result opens. Real time keeps these
        // moments fixed although slow motion may be running.
        new Sequence(this)
            .At(0.7f, PlayLament)
            .At(1, wastedBg.TintTo(wastedEndColor, 0.2f))
            .At(2, () => wastedImg.Color = Color.White)
            .At(2, Tween.LocalScale(wastedTransform.Owner, Vector3.One, 0.1f))
            .At(3.5f, wastedImg.FadeTo(0, 0.5f))
            .InRealTime()
            .Then(TurnToResult);
    }

    private void TurnToResult()
    {
        InterfaceSounds.Play(SfxManager.Type.Page, variablePitch: false);
        OpenResultScreen();
    }
}
