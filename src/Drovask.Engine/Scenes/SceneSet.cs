namespace Drovask.Engine;

/// <summary>The scenes that can be loaded, those that are, and searches across them.</summary>
public sealed class SceneSet
{
    private readonly record struct PendingLoad(Scene Scene, Task Preparation, bool Replaces, bool MayWait);

    private readonly Runtime runtime;
    private readonly Dictionary<int, SceneDefinition> definitions = [];
    private readonly List<Scene> scenes = [];
    private readonly Queue<PendingLoad> loads = [];
    private readonly Queue<Scene> unloads = [];
    private Scene? beingBuilt;

    internal SceneSet(Runtime runtime)
    {
        this.runtime = runtime;
        Active = Persistent;
    }

    public static SceneSet Current => Runtime.Current.Scenes;

    /// <summary>The scenes that are loaded or loading, in the order in which they were asked for.</summary>
    public IReadOnlyList<Scene> All => scenes;

    /// <summary>The scene that new objects join, and whose atmosphere is in force.</summary>
    public Scene Active { get; set; }

    /// <summary>The next frame begins by adding a scene, without which this one is not fit to be shown.</summary>
    public bool IsIncomplete => loads.TryPeek(out PendingLoad next) && !next.MayWait;

    internal Scene Persistent { get; } = new(new SceneDefinition(-1, "Persistent", _ => { })) { IsLoaded = true };
    internal Scene HomeOfNewObjects => beingBuilt ?? Active;

    public void Register(SceneDefinition definition) => definitions[definition.Index] = definition;

    /// <summary>Starts a scene's slow work ahead of its load, where the host allows work in the background.</summary>
    public Task Prepare(int index) =>
        runtime.Options.LoadInBackground && definitions[index].Prepare is { } prepare
            ? Task.Run(prepare)
            : Task.CompletedTask;

    /// <summary>Replaces every loaded scene with this one, at the start of the first frame in which it is ready.</summary>
    public Scene Load(int index) => Request(index, replaces: true, mayWait: true);

    /// <summary>Adds a scene at the start of the next frame, however long that takes.</summary>
    public Scene LoadAdditive(int index) => Request(index, replaces: false, mayWait: false);

    /// <summary>Adds a scene at the start of the first frame in which it is ready; watch <see cref="Scene.IsLoaded"/>.</summary>
    public Scene LoadAdditiveInBackground(int index) => Request(index, replaces: false, mayWait: true);

    /// <summary>Destroys the scene's objects at the end of the frame.</summary>
    public void Unload(int index)
    {
        if (scenes.Find(scene => scene.Index == index && scene.IsLoaded) is { } loaded)
            unloads.Enqueue(loaded);
    }

    /// <summary>Every such component on an active object. This walks all scenes: not for every frame.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. Roots.SelectMany(root => root.GetInChildren<T>())];

    public T? FindFirst<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The first active object with that name.</summary>
    public SceneObject? FindNamed(string name) => FindObjects(found => found.Name == name).FirstOrDefault();

    public List<SceneObject> FindTagged(string tag, bool includeInactive = false) =>
        FindObjects(found => found.Tag == tag, includeInactive);

    public List<SceneObject> FindObjects(Predicate<SceneObject> matches, bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        foreach (SceneObject root in Roots)
            root.Visit(Consider, includeInactive);
        return found;

        void Consider(SceneObject candidate)
        {
            if (matches(candidate))
                found.Add(candidate);
        }
    }

    /// <summary>Builds the scenes that were asked for before this frame and are ready.</summary>
    internal void FinishLoads()
    {
        for (int waiting = loads.Count; waiting > 0; waiting--)
        {
            if (loads.Peek() is { MayWait: true, Preparation.IsCompleted: false })
                return;

            PendingLoad load = loads.Dequeue();
            load.Preparation.GetAwaiter().GetResult();
            if (load.Replaces)
            {
                scenes.FindAll(scene => scene.IsLoaded).ForEach(Destroy);
                Active = load.Scene;
            }
            Build(load.Scene);
        }
    }

    internal void FinishUnloads()
    {
        while (unloads.TryDequeue(out Scene? scene))
            Destroy(scene);
    }

    private IEnumerable<SceneObject> Roots => scenes.Append(Persistent).SelectMany(scene => scene.Roots);

    private Scene Request(int index, bool replaces, bool mayWait)
    {
        var scene = new Scene(definitions[index]);
        scenes.Add(scene);
        loads.Enqueue(new PendingLoad(scene, Prepare(index), replaces, mayWait));
        return scene;
    }

    private void Build(Scene scene) =>
        runtime.Lifecycle.Construct(() =>
        {
            beingBuilt = scene;
            scene.Definition.Build(scene);
            beingBuilt = null;
            return scene.IsLoaded = true;
        });

    private void Destroy(Scene scene)
    {
        scene.IsLoaded = false;
        scenes.Remove(scene);
        if (Active == scene)
            Active = scenes.Find(other => other.IsLoaded) ?? Persistent;
        foreach (SceneObject root in scene.Roots.ToArray())
            root.DestroyNow();
    }
}
