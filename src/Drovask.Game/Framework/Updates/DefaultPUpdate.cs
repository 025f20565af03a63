namespace Drovask.Game;

/// <summary>
/// The update dispatcher. Each pass calls its constant list (managers, camera, input) and then its dynamic list (cars,
/// gears, traps), in order of admission. Changes of membership wait for the next pass, so a member that has just been
/// disabled must tolerate one more call. A member that throws spoils its own call and no other, and its error is logged
/// the first time only.
/// </summary>
public sealed class DefaultPUpdate : Component
{
    private static readonly PList<IPUpdate> constantPUpdates = new();
    private static readonly PList<IPUpdate> dynamicPUpdates = new();
    private static readonly PList<IPFixedUpdate> constantPFixedUpdates = new();
    private static readonly PList<IPFixedUpdate> dynamicPFixedUpdates = new();

    public static void AddConstantPUpdate(IPUpdate member) => constantPUpdates.Add(member);

    public static void AddDynamicPUpdate(IPUpdate member) => dynamicPUpdates.Add(member);

    public static void AddConstantPFixedUpdate(IPFixedUpdate member) => constantPFixedUpdates.Add(member);

    public static void AddDynamicPFixedUpdate(IPFixedUpdate member) => dynamicPFixedUpdates.Add(member);

    public static void RemoveConstantPUpdate(IPUpdate member) => constantPUpdates.Remove(member);

    public static void RemoveDynamicPUpdate(IPUpdate member) => dynamicPUpdates.Remove(member);

    public static void RemoveConstantPFixedUpdate(IPFixedUpdate member) => constantPFixedUpdates.Remove(member);

    public static void RemoveDynamicPFixedUpdate(IPFixedUpdate member) => dynamicPFixedUpdates.Remove(member);

    protected override void OnFrame() => Pass(constantPUpdates, dynamicPUpdates, static member => member.PUpdate());

    protected override void OnFixedStep() =>
        Pass(constantPFixedUpdates, dynamicPFixedUpdates, static member => member.PFixedUpdate());

    private static void Pass<T>(PList<T> first, PList<T> second, Action<T> call)
        where T : class
    {
        first.UpdateElements();
        second.UpdateElements();
        CallEach(first, call);
        CallEach(second, call);
    }

    private static void CallEach<T>(PList<T> list, Action<T> call)
        where T : class
    {
        foreach (T member in list.Elements)
        {
            try
            {
                call(member);
            }
            catch (Exception error) when (Runtime.Current.Survives(error, log: list.failed.Add(member))) { }
        }
    }

    /// <summary>A list whose admissions and withdrawals wait for <see cref="UpdateElements"/>, and cancel each other.</summary>
    public sealed class PList<T>
        where T : class
    {
        private readonly List<T> add = [];
        private readonly List<T> remove = [];

        /// <summary>Members whose error has been logged; they leave it as they leave the list.</summary>
        internal readonly HashSet<T> failed = new(ReferenceEqualityComparer.Instance);

        public List<T> Elements { get; } = [];

        public void Add(T element)
        {
            if (!remove.Remove(element))
                add.Add(element);
        }

        public void Remove(T element)
        {
            if (!add.Remove(element))
                remove.Add(element);
        }

        public void UpdateElements()
        {
            Elements.AddRange(add);
            foreach (T element in remove)
            {
                Elements.Remove(element);
                failed.Remove(element);
            }
            add.Clear();
            remove.Clear();
        }
    }
}
