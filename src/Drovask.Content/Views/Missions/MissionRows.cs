namespace Drovask.Content;

/// <summary>Adds the pieces that show one mission, in the banners and in the pause dialog.</summary>
public static class MissionRows
{
    private const float IconWidth = 62;
    private const float PrizeWidth = 96;

    /// <summary>An icon on the left, the prize on the right, and between them a window that a long text scrolls through.</summary>
    public static MissionRow AddMissionRow(this SceneObject row, float fontSize, float textY = 1)
    {
        Image icon = row.AddImage("Icon", Place.Left(20, 2, 34, 34), null, Hues.Hazard);
        SceneObject window = row.AddBox("Window", Place.Inset(IconWidth, -textY, PrizeWidth + Place.Gap, textY));
        window.Add(new Mask());
        Label text = window
            .AddBox("Text", Place.Left(0, 1, 0, fontSize * 1.4f))
            .Add(
                new Label
                {
                    SizesFrame = true,
                    FontSize = fontSize,
                    Style = Lettering.Caption,
                    Color = Hues.Bone,
                    Align = TextAlign.MiddleLeft,
                }
            );
        ScrollView scroll = window.Add(
            new ScrollView
            {
                Content = text.Frame,
                Horizontal = true,
                Interactable = false,
            }
        );

        row.AddImage("Drop", Place.Right(PrizeWidth - 30, 2, 32, 32), Pictures.Named("oil"));
        Label prize = row.AddLabel(
            "Prize",
            Place.Right(20, 2, PrizeWidth - 50, 32),
            "",
            28,
            Hues.Hazard,
            TextAlign.MiddleLeft
        );
        return new MissionRow(row.Add(new CanvasGroup()), icon, scroll, text, prize);
    }
}
