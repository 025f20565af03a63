using System.Diagnostics.CodeAnalysis;

namespace Drovask.Engine;

/// <summary>A named thing in a scene, with a pose, children and components.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    /// <summary>Without a parent the object joins the active scene. With one it sits at its origin, on its layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Runtime = Runtime.Current;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        rootOf = parent is null ? Runtime.Scenes.HomeOfNewObjects : null;
        Siblings.Add(this);
        IsDormant = Runtime.Lifecycle.UnderConstruction is not null;
        Runtime.Lifecycle.UnderConstruction?.Add(this);
        UpdateActivity();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. See <see cref="IsActive"/> for whether its ancestors allow it too.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Component> Components => components;

    internal Runtime Runtime { get; }

    /// <summary>Still being built: inactive whatever its switch says.</summary>
    internal bool IsDormant { get; set; }

    /// <summary>Counts deactivations, by which a routine knows that it was cut short.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        if (UpdateActivity())
            RefreshComponents();
    }

    /// <summary>Adds a component whose fields are already set. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the object is built to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public List<T> GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Visit(sceneObject => sceneObject.AddComponentsTo(found), includeInactive);
        return found;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Runtime.Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        IsDestroyed = true;
        foreach (SceneObject child in children.ToArray())
            child.DestroyNow();
        foreach (Component component in components.ToArray())
            component.RemoveNow();
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>A search walks every object of the scenes: a filter made for each of them would be thousands a search.</summary>
    private void AddComponentsTo<T>(List<T> found)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    /// <summary>Sets the flags of the whole branch before any callback runs, and says whether they changed.</summary>
    internal bool UpdateActivity()
    {
        bool active = ActiveSelf && !IsDormant && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;

        IsActive = active;
        if (!active)
            Deactivations++;
        foreach (SceneObject child in children)
            child.UpdateActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        // A callback may add, remove or move things, so after each one the walk checks that it is still in its place.
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            component.Refresh();
            if (i >= components.Count || components[i] != component)
                i = -1;
        }
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            child.RefreshComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
