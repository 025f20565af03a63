namespace Drovask.Game;

/// <summary>Gives each lit window of a scene one of a few colours.</summary>
public sealed class windowLight : Component
{
    public const string WindowTag = "WindowLight";

    public required Color[] colors;

    public void ChangeColor()
    {
        List<SceneObject> lights = SceneSet.Current.FindTagged(WindowTag, includeInactive: true);
        foreach (SceneObject window in lights)
        {
            if (colors.Length > 0 && window.TryGet(out Renderer? renderer))
                renderer.OwnMaterial.Color = colors[Rng.Range(0, colors.Length)];
        }
    }
}
