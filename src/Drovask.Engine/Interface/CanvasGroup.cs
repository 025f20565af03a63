namespace Drovask.Engine;

/// <summary>Fades everything on and under its object. What is wholly transparent takes no pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
