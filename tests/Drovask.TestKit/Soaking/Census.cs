/*
 * Walks the object graph of one launch and tallies what it meets. The constructor does the whole
 * walk: it seeds a stack with the engine and the values of the game assembly's static fields, then
 * pops until nothing is left, and each popped value adds to the totals and pushes what it refers
 * to. Reach decides what may enter the walk, and Count what is measured and followed. Afterwards
 * only the figures remain, so that GrowthSince can compare two censuses by kind.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drovask.TestKit;

/// <summary>
/// A count of all that one launch holds on to, taken by following every reference from the engine and from the game's
/// static fields. Unlike the size of the heap it is the same each time, whatever else runs in the process.
/// </summary>
public sealed class Census
{
    /// <summary>
    /// DeclaredOnly goes with Lineage, which visits each base class in turn: private base fields
    /// are found that way, and inherited ones are not listed twice.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const int HeaderBytes = 24;

    /// <summary>
    /// Instance fields by concrete type, base classes included, kept between censuses so that
    /// reflection is done once per type.
    /// </summary>
    private static readonly Dictionary<Type, (FieldInfo Field, bool IsEvent)[]> References = [];

    private readonly Dictionary<string, long> kinds = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> pending = [];

    public Census(Runtime runtime)
    {
        Reach(runtime);
        // Lineage adds closed generic bases, such as Base<Foo> under Foo, whose statics can be
        // read. GetTypes lists only the open definition, which the filter drops.
        IEnumerable<Type> types = typeof(GameManager).Assembly.GetTypes().SelectMany(Lineage).Distinct();
        foreach (
            Type type in types.Where(type =>
                !type.ContainsGenericParameters && type.Assembly == typeof(GameManager).Assembly
            )
        )
            Follow(ReferencesOf([type], BindingFlags.Static), holder: null);
        while (pending.TryPop(out object? next))
            Count(next);

        // A census kept for comparison must not keep the launch's objects alive.
        seen.Clear();
        seen.TrimExcess();
    }

    /// <summary>Destroyed ones that something still refers to count too.</summary>
    public long Objects { get; private set; }

    public long Bodies { get; private set; }

    /// <summary>Subscribers of events, and members of the update dispatcher.</summary>
    public long Listeners { get; private set; }

    /// <summary>An estimate, without the contents of the assets that launches share.</summary>
    public long Bytes { get; private set; }

    /// <summary>Listeners that are listed twice, or were destroyed and are listed still.</summary>
    public List<string> StrayListeners { get; } = [];

    /// <summary>The kinds of thing that have multiplied most.</summary>
    public string GrowthSince(Census earlier) =>
        string.Join(
            ", ",
            kinds
                .Select(kind => (kind.Key, Growth: kind.Value - earlier.kinds.GetValueOrDefault(kind.Key)))
                .Where(kind => kind.Growth > 0)
                .OrderByDescending(kind => kind.Growth)
                .Take(25)
                .Select(kind => $"{kind.Key} +{kind.Growth}")
        );

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    /// <summary>
    /// A struct of three floats is skipped, one holding a string is followed. Primitives must be
    /// ruled out before the recursion, since int has a field of type int.
    /// </summary>
    private static bool MayRefer(Type type) =>
        !type.IsPointer
        && !type.IsFunctionPointer
        && !type.IsPrimitive
        && (!type.IsValueType || type.GetFields(Own | BindingFlags.Instance).Any(field => MayRefer(field.FieldType)));

    /// <summary>
    /// An event declared without accessors keeps its delegate in a field of the same name, which is
    /// how events are told from plain fields.
    /// </summary>
    private static (FieldInfo, bool)[] ReferencesOf(IEnumerable<Type> types, BindingFlags kind) =>
        [
            .. from type in types
            from field in type.GetFields(Own | kind)
            where !field.IsLiteral && MayRefer(field.FieldType)
            select (field, type.GetEvent(field.Name, Own | kind) is not null),
        ];

    private void Reach(object? value)
    {
        if (value is null or MemberInfo or Assembly or Thread or Task or Sandbox or FakeDevice or Watchdog)
            return;
        // Reflection boxes a struct anew at each read, so its identity means nothing: it is
        // followed each time and never marked as seen.
        if (value is ValueType || seen.Add(value))
            pending.Push(value);
    }

    private void Follow((FieldInfo Field, bool IsEvent)[] fields, object? holder)
    {
        foreach ((FieldInfo field, bool isEvent) in fields)
        {
            object? value = field.GetValue(holder);
            if (isEvent && value is Delegate subscribers)
                CountListeners(field.Name, subscribers.GetInvocationList());
            Reach(value);
        }
    }

    private void Count(object value)
    {
        Type type = value.GetType();
        if (value is not ValueType)
            Tally(value, type);

        if (value is Array array)
        {
            Type element = type.GetElementType()!;
            // References count at pointer size, so 100 of them add 800 bytes in a 64-bit process,
            // besides the header.
            Bytes += array.LongLength * RuntimeHelpers.SizeOf(element.TypeHandle);
            foreach (object? item in MayRefer(element) ? array : Array.Empty<object>())
                Reach(item);
        }
        else if (value is not (Mesh or Texture or Sprite or AudioClip or NavMesh))
        {
            if (!References.TryGetValue(type, out (FieldInfo, bool)[]? fields))
                References[type] = fields = ReferencesOf(Lineage(type), BindingFlags.Instance);
            // One pointer for each followed field: two of them make 24 + 2 * 8 = 40 bytes in a
            // 64-bit process. Fields that cannot refer to anything add nothing, nor does a boxed
            // struct.
            Bytes += value is ValueType ? 0 : fields.Length * IntPtr.Size;
            Follow(fields, value);
        }
    }

    private void Tally(object value, Type type)
    {
        Bytes += HeaderBytes;
        Objects += value is SceneObject ? 1 : 0;
        Bodies += value is Rigidbody ? 1 : 0;
        if (value is DefaultPUpdate.PList<IPUpdate> updates)
            CountMembers(updates);
        if (value is DefaultPUpdate.PList<IPFixedUpdate> steps)
            CountMembers(steps);

        // Destroyed scene objects form a kind of their own, so a leak of them stands out in
        // GrowthSince.
        string kind = value is SceneObject item
            ? $"{(item.IsDestroyed ? "destroyed " : "")}\"{item.Name}\""
            : type.Name;
        kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
    }

    private void CountMembers<T>(DefaultPUpdate.PList<T> list)
        where T : class
    {
        // As its next pass would, so that what left in the last frame does not count.
        list.UpdateElements();
        CountListeners(typeof(T).Name, list.Elements);
    }

    private void CountListeners(string list, IReadOnlyList<object> listeners)
    {
        Listeners += listeners.Count;
        kinds[$"listeners of {list}"] = kinds.GetValueOrDefault($"listeners of {list}") + listeners.Count;
        HashSet<object> distinct = [];
        foreach (object listener in listeners)
        {
            // Delegates are equal when target and method are, so a handler subscribed twice adds
            // two listeners and one stray. A static handler has no target and is named by its
            // method.
            object? target = listener is Delegate call ? call.Target ?? call.Method : listener;
            if (!distinct.Add(listener) || target is Component { IsDestroyed: true })
                StrayListeners.Add($"{target} in {list}");
        }
    }
}
