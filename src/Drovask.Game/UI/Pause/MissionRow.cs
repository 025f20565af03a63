namespace Drovask.Game;

/// <summary>The parts of a view that show one mission.</summary>
public sealed record MissionRow(
    CanvasGroup missionsCanvasGroup,
    Image missionsIconsImg,
    ScrollView ScrollRect,
    Label missionsText,
    Label missionsPrize
);
