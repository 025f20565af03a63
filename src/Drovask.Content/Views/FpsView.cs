namespace Drovask.Content;

/// <summary>The developer's frame counter, over everything else.</summary>
public static class FpsView
{
    public static void Build()
    {
        var root = new SceneObject("Frame rate");
        root.Add(new Canvas { SortingOrder = int.MaxValue });
        Label label = root.AddBox("Text", Place.TopBand(0, Canvas.Height / 8))
            .Add(
                new Label
                {
                    Style = Lettering.Prose with { Outline = Lettering.Loud.Outline },
                    Align = TextAlign.UpperLeft,
                }
            );
        root.Add(new FPSDisplay { Label = label });
    }
}
