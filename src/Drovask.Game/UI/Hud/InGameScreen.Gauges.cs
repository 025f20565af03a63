namespace Drovask.Game;

public sealed partial class InGameScreen
{
    private const float radiactiveFlashTime = 0.2f;
    private const float EnlargeSeconds = 0.2f;

    private static readonly Vector3 scoreNormalSize = Vector3.One;
    private static readonly Vector3 scoreBigSize = new(2.4f, 2.4f, 1);

    /// <summary>Everything that shows only during a run.</summary>
    public required SceneObject driveInfo;

    public required Label scoreTxt;
    public required Label cashTxt;
    public required Frame scoreRectTransform;
    public required Frame cashRectTransform;
    public required SceneObject bustedCountdown;
    public required Label bustedTimer;
    public required Image radiactiveIcon;

    /// <summary>The checkpoint banner, whose first child is its text.</summary>
    public required SceneObject checkPoint;

    public Color checkpoinTextColor = Color.White;

    /// <summary>The layer on which drops of oil fly, and the counter that they fly to.</summary>
    public required Frame inGameLayer;

    public required Frame oilDropFinalPos;

    /// <summary>Set while the car is in acid.</summary>
    public bool showRadiactiveIcon;

    private float radiactiveTimer;

    public void UpdateValues()
    {
        cashTxt.Text = GameManager.Live.playerCash.ToString();
        scoreTxt.Text = GameManager.Live.playerScore.ToString();
    }

    public void EnlargeScoreAnim() => Enlarge(scoreRectTransform.Owner);

    public void EnlargeCashAnim() => Enlarge(cashRectTransform.Owner);

    /// <summary>Also ends a shrink that a pause held, which would otherwise take the labels back to where it stood.</summary>
    public void ResetSize()
    {
        foreach (SceneObject label in (SceneObject[])[scoreRectTransform.Owner, cashRectTransform.Owner])
        {
            Tween.StopAll(label);
            label.LocalScale = scoreNormalSize;
        }
    }

    public IEnumerator<Wait> ShowCheckpointText(float scaleDuration, float fadeDuration)
    {
        Label text = checkPoint.Children[0].Require<Label>();
        text.Color = checkpoinTextColor;
        checkPoint.LocalScale = Vector3.Zero;
        checkPoint.SetActive(true);
        Tween.LocalScale(checkPoint, Vector3.One, scaleDuration).InRealTime();
        yield return Wait.Seconds(scaleDuration);

        text.FadeTo(0, fadeDuration).InRealTime();
        yield return Wait.Seconds(fadeDuration);

        checkPoint.SetActive(false);
    }

    private static void Enlarge(SceneObject label)
    {
        Tween.StopAll(label);
        label.LocalScale = scoreBigSize;
        Tween.LocalScale(label, scoreNormalSize, EnlargeSeconds);
    }

    private void FlashRadiactiveIcon()
    {
        if (!showRadiactiveIcon)
        {
            (radiactiveIcon.Enabled, radiactiveTimer) = (false, 0);
            return;
        }

        radiactiveTimer += GameTime.Delta;
        if (radiactiveTimer > radiactiveFlashTime)
            (radiactiveIcon.Enabled, radiactiveTimer) = (!radiactiveIcon.Enabled, 0);
    }
}
