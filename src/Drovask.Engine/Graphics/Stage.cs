namespace Drovask.Engine;

/// <summary>Everything that is enabled and has a part in the picture. The host's renderer reads it.</summary>
public sealed class Stage
{
    public HashSet<Renderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
}
