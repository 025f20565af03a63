namespace Drovask.Engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(SceneDefinition definition) => Definition = definition;

    public int Index => Definition.Index;
    public string Name => Definition.Name;

    /// <summary>False until the scene's objects exist, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public Atmosphere Atmosphere { get; set; } = new();
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal SceneDefinition Definition { get; }
    internal List<SceneObject> RootList { get; } = [];
}
