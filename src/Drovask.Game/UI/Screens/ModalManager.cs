namespace Drovask.Game;

/// <summary>The toast: one line that fades in and out over whatever is shown.</summary>
public sealed class ModalManager : Singleton<ModalManager>
{
    private const float FadeSeconds = 0.5f;
    private const float FadeOutStart = 2;

    public required CanvasGroup messageAlpha;
    public required Frame rectTransform;
    public required Label messageTxt;

    private Sequence? animationSequence;

    /// <summary>Cuts short the message that is showing.</summary>
    public void ShowMessage(string message)
    {
        rectTransform.Owner.MoveToFront();
        messageTxt.Text = message.ToUpperInvariant();
        animationSequence?.Stop();
        animationSequence = FadeInAndOut(messageAlpha);
    }

    internal static Sequence FadeInAndOut(CanvasGroup group)
    {
        group.Alpha = 0;
        return new Sequence(group)
            .At(0, group.FadeTo(1, FadeSeconds))
            .At(FadeOutStart, group.FadeTo(0, FadeSeconds))
            .InRealTime();
    }

    protected override void OnCreate() => _instance = this;
}
