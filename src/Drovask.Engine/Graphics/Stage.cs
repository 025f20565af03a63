namespace Drovask.Engine;

/// <summary>Everything that is enabled and has a part in the picture. The host's renderer reads it.</summary>
public sealed class Stage
{
    private int seeds;

    public HashSet<Renderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];

    /// <summary>A fresh seed for something that is random only for show.</summary>
    internal int NextSeed() => ++seeds;
}
