namespace Drovask.Engine;

/// <summary>
/// Shows the 3D objects below it inside its frame, through its own camera and under its own sun. They stay out of the
/// world's picture. The light from the sky is the active scene's.
/// </summary>
public sealed class ModelView : Graphic
{
    private readonly DrawList models = new();

    /// <summary>On an object below this one, and switched off so that it does not draw the world.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(0.4f, -0.6f, 0.7f));

    public Color SunColor { get; set; } = new(1, 0.95f, 0.85f);

    /// <summary>The ambient light on faces that look down. The map's own would leave them black at night.</summary>
    public Color GroundLight { get; set; } = new(0.72f, 0.6f, 0.52f);

    internal override void Describe(InterfaceDrawList list, in Placement place)
    {
        models.Begin(Camera);
        Gather(Owner);
        list.AddModels(place, this, models);
    }

    private void Gather(SceneObject sceneObject)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Renderer { IsRunning: true } renderer)
                renderer.Describe(models);
        }
        for (int i = 0; i < sceneObject.Children.Count; i++)
            Gather(sceneObject.Children[i]);
    }
}
