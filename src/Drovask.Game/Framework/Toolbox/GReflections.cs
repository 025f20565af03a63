/*
 * Reads and writes objects through reflection, and names methods from the call stack. AddComponent
 * makes an instance of the component's runtime type and fills it through GetCopyOf, which walks
 * the class chain and copies properties, then fields. SetPublicMembersInCommon works on public
 * members alone: it compares the items' values member by member and writes either the shared value
 * or a blank into the target.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drovask.Game;

/// <summary>Helpers over run-time type information: call stacks, copies of components, and the values that objects share.</summary>
public static class GReflections
{
    public static class Types
    {
        public static readonly Type Int = typeof(int);
        public static readonly Type Uint = typeof(uint);
        public static readonly Type Float = typeof(float);
        public static readonly Type Bool = typeof(bool);
        public static readonly Type String = typeof(string);
        public static readonly Type Enum = typeof(Enum);
        public static readonly Type SceneObject = typeof(SceneObject);
        public static readonly Type Color = typeof(Color);
        public static readonly Type Component = typeof(Component);
        public static readonly Type Vector2 = typeof(Vector2);
        public static readonly Type Vector3 = typeof(Vector3);
        public static readonly Type Vector4 = typeof(Vector4);
    }

    /// <summary>
    /// DeclaredOnly limits a query to one class's own members; GetCopyOf asks each class in the
    /// chain, and so reaches private members of base classes that a query on the derived type would
    /// leave out.
    /// </summary>
    private const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>The caller and that many frames above it (one, by default), outermost first.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetCallerLog(int stackTraceSteps = 0)
    {
        // Skipping one frame drops this method itself, so the count starts at its caller: 0 and 1
        // both take two frames, 3 takes four.
        IEnumerable<MethodBase?> callers = new StackTrace(skipFrames: 1)
            .GetFrames()
            .Take(Math.Max(stackTraceSteps, 1) + 1)
            .Select(frame => frame.GetMethod());
        return "CallerLog: "
            + string.Join(" -> ", callers.Reverse().Select(method => $"{method?.DeclaringType}.{method?.Name}()"));
    }

    /// <param name="upwardSteps">1 is the caller.</param>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetMethodName(int upwardSteps = 1, bool includeClassType = false) =>
        new StackTrace().GetFrame(upwardSteps)?.GetMethod() is { } method
            ? (includeClassType ? method.DeclaringType?.Name + "." : "") + method.Name
            : "Null";

    /// <summary>Gives a component another's state. It keeps its own object and its own place in the frame.</summary>
    public static T? GetCopyOf<T>(this T component, T other)
        where T : Component
    {
        if (component.GetType() != other.GetType())
        {
            Log.Error("Type mis-match " + component.GetType() + " -> " + other.GetType());
            return null;
        }

        List<Type> lineage = [];
        for (Type type = other.GetType(); type != Types.Component; type = type.BaseType!)
            lineage.Add(type);
        foreach (
            PropertyInfo property in lineage
                .SelectMany(type => type.GetProperties(Everything))
                .Where(property => property.CanWrite)
        )
            CopyProperty(property, other, component);
        // Fields come after properties, so that they end with the source's values whatever a
        // setter did. References are copied as they are, so both components then share the objects
        // behind them.
        foreach (FieldInfo field in lineage.SelectMany(type => type.GetFields(Everything)).Where(IsWritable))
            field.SetValue(component, field.GetValue(other));
        // The walk stopped short of Component, so this is copied by name.
        component.Enabled = other.Enabled;
        return component;

        // Constants and static readonly fields cannot be set this way; readonly instance fields
        // are still copied.
        static bool IsWritable(FieldInfo field) => !field.IsLiteral && !(field.IsStatic && field.IsInitOnly);
    }

    /// <summary>Adds a copy of a component, of whatever type it really is. That type needs a constructor without arguments.</summary>
    public static T AddComponent<T>(this SceneObject go, T toAdd)
        where T : Component => go.Add(((T)Activator.CreateInstance(toAdd.GetType())!).GetCopyOf(toAdd)!);

    /// <summary>
    /// Searches only the module that holds T. T itself is in the list when it is a class, unless it
    /// is abstract and ignoreAbstract is set.
    /// </summary>
    public static List<Type> GetInheritingClasses<T>(bool ignoreAbstract) =>
        [
            .. typeof(T)
                .Module.GetTypes()
                .Where(type => type.IsClass && !(ignoreAbstract && type.IsAbstract) && type.IsAssignableTo(typeof(T))),
        ];

    public static void GetInheritingClassesNames<T>(
        bool ignoreAbstract,
        out List<(string Name, string QualifiedName)> names
    ) =>
        names = GetInheritingClasses<T>(ignoreAbstract)
            .ConvertAll(type => (type.Name, type.Name + ", " + typeof(T).Assembly.FullName));

    /// <summary>Gives an item the values that all the items share, and blanks the members in which they differ.</summary>
    public static void SetPublicMembersInCommon<T>(ref T itemToSet, T[]? items, List<string>? differentMembers = null)
    {
        // With no items, or a null first one, there is nothing to compare and the target stays as
        // it was.
        if (items is not [not null, ..] || itemToSet is null)
            return;

        // A struct is boxed here, so SetValue changes the box, which has to be unboxed into the
        // target at the end; a class instance is changed in place.
        object merged = itemToSet;
        foreach (
            PropertyInfo property in typeof(T)
                .GetProperties()
                .Where(property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [])
        )
            property.SetValue(merged, InCommon(property, property.PropertyType, item => property.GetValue(item)));
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(merged, InCommon(field, field.FieldType, item => field.GetValue(item)));
        itemToSet = (T)merged;

        object? InCommon(MemberInfo member, Type type, Func<T, object?> valueOf)
        {
            object? first = valueOf(items[0]);
            // Types outside IsCompared take the first item's value without a comparison, and are
            // not reported as different.
            if (!IsCompared(type) || items.Skip(1).All(item => Matches(first, valueOf(item))))
                return first;

            differentMembers?.Add(member.Name);
            return type == Types.Color ? Color.White
                : type == Types.String ? ""
                : Activator.CreateInstance(type);
        }
    }

    private static bool IsCompared(Type type) =>
        type.IsSubclassOf(Types.Enum)
        || new[] { Types.Bool, Types.Float, Types.Int, Types.Uint, Types.Color, Types.String }.Contains(type);

    /// <summary>
    /// Floats match within a millionth of the larger magnitude: 1000 and 1000.0005 match, as 0.0005
    /// is below 0.001, while 0 matches only 0.
    /// </summary>
    private static bool Matches(object? a, object? b) =>
        a is float x && b is float y ? MathF.Abs(x - y) <= 1e-6f * MathF.Max(MathF.Abs(x), MathF.Abs(y)) : Equals(a, b);

    private static void CopyProperty(PropertyInfo property, Component from, Component to)
    {
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (Exception error)
            when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
        {
            // An indexer, a property without a getter or an accessor that throws ends up here, and
            // is skipped so that the rest are still copied.
            Log.Info("Cant copy element of type " + property.PropertyType);
        }
    }
}
