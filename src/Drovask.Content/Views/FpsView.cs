namespace Drovask.Content;

/// <summary>
/// The developer's frame counter, over everything else. It stands in the bottom left corner, where the screens keep
/// only their footer, whose hints stand in the middle, since every screen has its title and its way back at the top.
/// </summary>
public static class FpsView
{
    /// <summary>Room for "999.9 ms (999 fps)". The band's height fits the rate and the line a developer may add under it.</summary>
    private const float Width = 300;

    public static void Build()
    {
        var root = new SceneObject("Frame rate");
        root.Add(new Canvas { SortingOrder = int.MaxValue });
        Label label = root.AddBox("Text", Place.BottomLeft(Place.Gap, 0, Width, Place.Footer))
            .Add(
                new Label
                {
                    Style = Lettering.Prose with { Outline = Lettering.Loud.Outline },
                    Align = TextAlign.MiddleLeft,
                }
            );
        root.Add(new FPSDisplay { Label = label });
    }
}
