namespace Drovask.Engine;

/// <summary>The scenes that can be loaded, those that are, and searches across them.</summary>
public sealed class SceneSet
{
    private readonly record struct PendingLoad(SceneBuild Build, bool Replaces, bool MayWait)
    {
        public Scene Scene => Build.Scene;
        public Task Preparation => Build.Preparation;
    }

    private readonly Runtime runtime;
    private readonly Dictionary<int, SceneDefinition> definitions = [];
    private readonly List<Scene> scenes = [];
    private readonly Queue<PendingLoad> loads = [];
    private readonly Queue<Scene> unloads = [];
    private Scene? beingBuilt;
    private readonly List<SceneBuild> ahead = [];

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

    /// <summary>
    /// Makes the scene's objects before it is asked for, dormant and out of every search, a part of its build in each
    /// frame once its slow work is done, after those of the scenes asked for ahead before it. Its load then only
    /// finishes what is left and wakes them.
    /// </summary>
    /// <param name="notBefore">Other work that the parts should not compete with.</param>
    public void BuildAhead(int index, Task? notBefore = null)
    {
        SceneBuild build = NewBuild(index);
        build.Start = notBefore is null ? build.Preparation : Task.WhenAll(build.Preparation, notBefore);
        ahead.Add(build);
    }

    /// <summary>
    /// What the scenes built ahead, once whole, will draw the same way for as long as they are loaded: a host may ready
    /// it for drawing before the load, since describing it changes nothing in the game.
    /// </summary>
    /// <remarks>The host walks it in each frame of the splash, so it allocates nothing for each of the objects.</remarks>
    public IEnumerable<Renderer> SteadyRenderersAhead
    {
        get
        {
            foreach (SceneBuild build in ahead)
            {
                if (!build.IsWhole)
                    continue;
                foreach (SceneObject made in build.Made)
                {
                    for (int i = 0; i < made.Components.Count; i++)
                    {
                        if (made.Components[i] is Renderer { KeepsItsBounds: true } renderer)
                            yield return renderer;
                    }
                }
            }
        }
    }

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
            Build(load.Build);
        }
        if (loads.Count == 0 && ahead.Find(build => !build.IsWhole) is { Start.IsCompleted: true } next)
        {
            BuildPart(next);

            // Its grounds' grids of triangles are made while it waits for its load, not in its first fixed step. A
            // scene loaded at once makes them there, once the host has collected what its build left behind. So are
            // the pictures of its interface, which would otherwise be painted beside its first frames.
            if (next.IsWhole)
            {
                MeshCollider.MakeGridsAhead(next.Made);
                Canvas.PaintAhead(next.Made);
            }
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
        SceneBuild? build = ahead.Find(built => built.Scene.Index == index);
        if (build is not null)
            ahead.Remove(build);
        else
            build = NewBuild(index);
        scenes.Add(build.Scene);
        loads.Enqueue(new PendingLoad(build, replaces, mayWait));
        return build.Scene;
    }

    private SceneBuild NewBuild(int index)
    {
        var scene = new Scene(definitions[index]);
        return new SceneBuild(scene, definitions[index].Build(scene).GetEnumerator(), Prepare(index));
    }

    private void Build(SceneBuild build)
    {
        while (!build.IsWhole)
            BuildPart(build);
        build.Scene.IsLoaded = true;
        runtime.Lifecycle.Wake(build.Made);
    }

    private void BuildPart(SceneBuild build) =>
        runtime.Lifecycle.Gather(
            build.Made,
            () =>
            {
                beingBuilt = build.Scene;
                try
                {
                    return build.IsWhole = !build.Parts.MoveNext();
                }
                finally
                {
                    beingBuilt = null;
                }
            }
        );

    private void Destroy(Scene scene)
    {
        scene.IsLoaded = false;
        scenes.Remove(scene);
        if (Active == scene)
            Active = scenes.Find(other => other.IsLoaded) ?? Persistent;
        foreach (SceneObject root in scene.Roots.ToArray())
            root.DestroyNow();
    }

    /// <summary>A scene's build, which may be spread over frames ahead of its load; its objects stay dormant until then.</summary>
    private sealed class SceneBuild(Scene scene, IEnumerator<Wait> parts, Task preparation)
    {
        public Scene Scene => scene;
        public IEnumerator<Wait> Parts => parts;
        public Task Preparation => preparation;
        public Task Start { get; set; } = Task.CompletedTask;
        public List<SceneObject> Made { get; } = [];
        public bool IsWhole { get; set; }
    }
}
