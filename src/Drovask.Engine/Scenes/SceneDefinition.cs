namespace Drovask.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes the scene's objects, within one frame. They wake together when it returns.</param>
/// <param name="Prepare">The slow work before that (meshes, navigation), done off the game's thread into the <see cref="AssetCache"/>.</param>
public sealed record SceneDefinition(int Index, string Name, Action<Scene> Build, Action? Prepare = null);
