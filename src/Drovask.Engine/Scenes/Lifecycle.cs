namespace Drovask.Engine;

/// <summary>Calls components in the order in which they were enabled, and destroys what is doomed at a frame's end.</summary>
internal sealed class Lifecycle(Runtime runtime)
{
    private readonly Roster starting = new(Callback.Start);
    private readonly Roster stepping = new(Callback.FixedStep);
    private readonly Roster framing = new(Callback.Frame);
    private readonly Roster lateFraming = new(Callback.LateFrame);
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];

    /// <summary>Lists of objects for builds and wakes, kept for the next; a callback in a wake may build more meanwhile.</summary>
    private readonly Stack<List<SceneObject>> spareLists = [];

    /// <summary>The objects made by the template or scene being built, which stay dormant until it is whole.</summary>
    public List<SceneObject>? UnderConstruction { get; private set; }

    public void Enlist(Component component)
    {
        starting.Add(component);
        stepping.Add(component);
        framing.Add(component);
        lateFraming.Add(component);
    }

    public void StartNewcomers() => starting.Run(Callback.None);

    public void Run(Callback callback)
    {
        StartNewcomers();
        Roster roster = callback switch
        {
            Callback.FixedStep => stepping,
            Callback.Frame => framing,
            _ => lateFraming,
        };
        roster.Run(unlessOwed: Callback.Start);
    }

    /// <summary>Builds objects, then wakes them, so that no callback sees a half-built object.</summary>
    public T Construct<TState, T>(TState state, Func<TState, T> build)
    {
        if (UnderConstruction is not null)
            return build(state);

        List<SceneObject> made = TakeList();
        try
        {
            T result = Gather(made, state, build);
            Wake(made);
            return result;
        }
        finally
        {
            LeaveList(made);
        }
    }

    /// <summary>Builds objects that stay dormant, and adds them to those already made, until <see cref="Wake"/>.</summary>
    public T Gather<T>(List<SceneObject> made, Func<T> build) => Gather(made, build, static build => build());

    /// <inheritdoc cref="Gather{T}(List{SceneObject}, Func{T})"/>
    public T Gather<TState, T>(List<SceneObject> made, TState state, Func<TState, T> build)
    {
        UnderConstruction = made;
        try
        {
            return build(state);
        }
        finally
        {
            UnderConstruction = null;
        }
    }

    public void Wake(List<SceneObject> made)
    {
        List<SceneObject> tops = TakeList();
        try
        {
            foreach (SceneObject sceneObject in made)
            {
                if (sceneObject.Parent is not { IsDormant: true })
                    tops.Add(sceneObject);
            }
            foreach (SceneObject sceneObject in made)
                sceneObject.IsDormant = false;
            foreach (SceneObject top in tops)
                top.UpdateActivity();
            foreach (SceneObject top in tops)
                top.RefreshComponents();
        }
        finally
        {
            LeaveList(tops);
        }
    }

    public void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out Component? component))
            component.RemoveNow();
        while (doomedObjects.TryDequeue(out SceneObject? sceneObject))
            sceneObject.DestroyNow();
        runtime.Scenes.FinishUnloads();
    }

    private List<SceneObject> TakeList() => spareLists.TryPop(out List<SceneObject>? list) ? list : [];

    private void LeaveList(List<SceneObject> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private sealed class Roster(Callback callback)
    {
        private readonly List<Component> members = [];

        public void Add(Component component)
        {
            if ((component.Wanted & ~component.Listed & callback) == 0)
                return;

            component.Listed |= callback;
            members.Add(component);
        }

        /// <summary>Calls each member, those that join meanwhile too, and drops those that no longer need it.</summary>
        public void Run(Callback unlessOwed)
        {
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                Component member = members[i];
                if (member.IsRunning && (member.Wanted & unlessOwed) == 0)
                    member.Invoke(callback);

                if (member.IsRunning && (member.Wanted & callback) != 0)
                    members[kept++] = member;
                else
                    member.Listed &= ~callback;
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
