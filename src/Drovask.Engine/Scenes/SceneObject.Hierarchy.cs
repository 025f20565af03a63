namespace Drovask.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene? rootOf;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public Scene Scene => Parent?.Scene ?? rootOf!;

    private List<SceneObject> Siblings => Parent?.children ?? rootOf!.RootList;

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>The descendant at a path of names such as "Body/Turret", active or not.</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        if (keepWorldPose)
            KeepWorldPoseUnder(parent);
        Relink(parent, parent is null ? Scene : null);
    }

    /// <summary>Lifts the object out of its scene, so that no load or unload destroys it.</summary>
    public void KeepAcrossScenes()
    {
        KeepWorldPoseUnder(null);
        Relink(null, Runtime.Scenes.Persistent);
    }

    /// <summary>Makes this the last of its siblings, which on a canvas is the one drawn on top.</summary>
    public void MoveToFront()
    {
        Siblings.Remove(this);
        Siblings.Add(this);
    }

    /// <summary>Calls the visitor for this object and everything below it, parents first.</summary>
    public void Visit(Action<SceneObject> visitor, bool includeInactive = true)
    {
        if (!includeInactive && !IsActive)
            return;

        visitor(this);
        for (int i = 0; i < children.Count; i++)
            children[i].Visit(visitor, includeInactive);
    }

    private void Relink(SceneObject? parent, Scene? scene)
    {
        Siblings.Remove(this);
        (Parent, rootOf) = (parent, scene);
        Siblings.Add(this);
        Moved();
        if (UpdateActivity())
            RefreshComponents();
    }
}
