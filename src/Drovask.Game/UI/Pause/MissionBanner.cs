namespace Drovask.Game;

/// <summary>A strip that slides in from the left edge and scrolls a mission's text through its window.</summary>
public abstract class MissionBanner : Component
{
    public const float maskWidth = 717;
    public const float missionHeight = 45;

    protected const float animDuration = 0.5f;
    protected const float messageTime = 2.5f;
    protected const float scrollTime = 1;

    public required Frame maskTransform;

    /// <summary>The column of rows in the mask. Row k shows when it is raised by k + 1 rows.</summary>
    public required Frame containerTransform;

    public Ease easeType = Ease.OutCubic;
    public Ease scrollEase = Ease.Linear;

    protected static Tween Scroll(ScrollView view, float to) =>
        Tween.To(view, () => view.NormalizedPosition, value => view.NormalizedPosition = value, to, scrollTime);

    protected void ResetPanel()
    {
        maskTransform.Position = new Vector2(-maskWidth, 0);
        containerTransform.Position = new Vector2(0, missionHeight);
    }

    protected Tween SlideMask(float x) =>
        Tween.LocalMove(maskTransform.Owner, Vector3.Right * x, animDuration).Eased(easeType);

    protected Tween ShowRow(int row) =>
        Tween.LocalMove(containerTransform.Owner, Vector3.Up * missionHeight * (row + 1), animDuration);
}
