namespace Drovask.Game;

/// <summary>The parts of a view that show one mission.</summary>
public record MissionRow(CanvasGroup Group, Image Icon, ScrollView Scroll, Label Text, Label Prize);
