namespace Drovask.Engine;

/// <summary>Tweens of the interface. Each has the element as its target.</summary>
public static class InterfaceTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween MoveTo(this Frame frame, Vector2 position, float seconds) =>
        Tween.To(frame, () => frame.Position, value => frame.Position = value, position, seconds);

    /// <summary>Draws the eye: fades from opaque to nearly nothing and back without end, in place of any other tween.</summary>
    public static Tween Pulse(this Graphic graphic, float seconds = 0.5f, float faintest = 0.1f)
    {
        Tween.StopAll(graphic);
        graphic.Alpha = 1;
        return graphic.FadeTo(faintest, seconds).Eased(Ease.InSine).BackAndForth();
    }
}
