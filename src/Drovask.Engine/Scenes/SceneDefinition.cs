namespace Drovask.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">
/// Makes the scene's objects, which wake together once all of them are made. Where it yields, a build ahead of the load
/// (<see cref="SceneSet.BuildAhead"/>) lets a frame be played before it goes on.
/// </param>
/// <param name="Prepare">The slow work before that (meshes, navigation), done off the game's thread into the <see cref="AssetCache"/>.</param>
public sealed record SceneDefinition(
    int Index,
    string Name,
    Func<Scene, IEnumerable<Wait>> Build,
    Action? Prepare = null
)
{
    /// <param name="build">Makes the scene's objects within one frame.</param>
    public SceneDefinition(int index, string name, Action<Scene> build, Action? prepare = null)
        : this(index, name, scene => Whole(build, scene), prepare) { }

    private static IEnumerable<Wait> Whole(Action<Scene> build, Scene scene)
    {
        build(scene);
        yield break;
    }
}
