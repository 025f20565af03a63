namespace Drovask.Game;

/// <summary>Names the hierarchy that a level's author is building.</summary>
public sealed class PrefabCreator : Singleton<PrefabCreator>
{
    public SceneObject? HierarchyRootObject;
}

// Marks that an author leaves on objects. They do nothing in play.

public sealed class ReparentRule : Component;

public sealed class CheckAndCreatePrefabs : Singleton<CheckAndCreatePrefabs>;

public sealed class UnNest : Singleton<UnNest>;
