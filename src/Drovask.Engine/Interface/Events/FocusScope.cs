namespace Drovask.Engine;

/// <summary>
/// A screen or dialog to the keyboard and the controller. Only one hears them: of those on the highest canvas, the one
/// that was enabled last.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>How much dearer a sideways distance is than one straight ahead, when looking for a neighbour.</summary>
    private const float SidewaysCost = 2.5f;

    private readonly List<Button> reachable = [];

    /// <summary>Has the focus whenever the scope is shown, if it can take it; else the first button that can.</summary>
    public Button? First { get; set; }

    /// <summary>When set, takes Escape and the controller's back button before the game's code sees them.</summary>
    public Action? OnBack { get; set; }

    /// <summary>Off where the arrow keys mean something else. Tab, W, A, S, D and the controller still move the focus.</summary>
    public bool ArrowKeysNavigate { get; init; } = true;

    /// <summary>While it is topmost the game's own code sees no input at all, as under a dialog of the system.</summary>
    public bool IsExclusive { get; init; }

    public bool IsTopmost => Runtime.Events.TopScope == this;

    internal Button? Focused
    {
        get =>
            field is { CanTakeFocus: true } ? field
            : First is { CanTakeFocus: true } ? First
            : Reachable() is [var any, ..] ? any
            : null;
        set;
    }

    private int SortingOrder => Owner.GetInParents<Canvas>()?.SortingOrder ?? 0;

    protected override void OnEnable()
    {
        Focused = null;
        List<FocusScope> scopes = Runtime.Events.Scopes;
        scopes.Insert(scopes.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
    }

    protected override void OnDisable() => Runtime.Events.Scopes.Remove(this);

    internal Button Next(Button from)
    {
        List<Button> buttons = Reachable();
        return buttons[(buttons.IndexOf(from) + 1) % buttons.Count];
    }

    /// <summary>The nearest button in a direction on the screen (Y down).</summary>
    internal Button? Neighbour(Button from, Vector2 direction)
    {
        Rect origin = from.Frame.ScreenRect;
        (Button? best, float bestCost) = (null, float.MaxValue);
        foreach (Button button in Reachable())
        {
            Rect other = button.Frame.ScreenRect;
            Vector2 offset = other.Center - origin.Center;
            Vector2 gap = Vector2.Max(Vector2.Abs(offset) - (other.Size + origin.Size) / 2, Vector2.Zero);
            float ahead = Vector2.Dot(offset, direction);
            float cost = offset.Length() + SidewaysCost * (direction.X == 0 ? gap.X : gap.Y);
            if (ahead > MathF.Abs(Vector2.Dot(origin.Size, direction)) / 2 && cost < bestCost)
                (best, bestCost) = (button, cost);
        }
        return best;
    }

    private List<Button> Reachable()
    {
        reachable.Clear();
        Gather(Owner);
        return reachable;
    }

    private void Gather(SceneObject sceneObject)
    {
        if (sceneObject.Get<Button>() is { CanTakeFocus: true } button)
            reachable.Add(button);
        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            if (sceneObject.Children[i] is { IsActive: true } child)
                Gather(child);
        }
    }
}
