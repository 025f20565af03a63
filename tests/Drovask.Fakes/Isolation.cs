using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Drovask.Fakes;

/// <summary>
/// Runs an action against freshly loaded copies of the game's assemblies, so that it meets none of the static state
/// that earlier launches left. The engine and these fakes stay shared, and with them the asset cache.
/// </summary>
public sealed class Isolation : AssemblyLoadContext
{
    private const BindingFlags OwnMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    private Isolation() { }

    /// <summary>What the action captured is copied in, and captured variables of shared types are copied back.</summary>
    public static void Run(Action action)
    {
        var isolation = new Isolation();
        try
        {
            ((Action)isolation.Twin(action)!)();
        }
        finally
        {
            isolation.CopyBack();
        }
    }

    /// <summary>
    /// Empties the objects' references. A copy of the game is never unloaded, since code that can be runs three times as
    /// slowly through a short test, and its statics would otherwise keep a whole world alive for each launch.
    /// </summary>
    public static void TakeApart(IEnumerable<object> objects)
    {
        foreach (IGrouping<Type, object> kind in objects.GroupBy(item => item.GetType()))
        foreach (FieldInfo field in FieldsOf(kind.Key).Where(field => !field.FieldType.IsValueType))
        foreach (object item in kind)
            field.SetValue(item, null);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsReloaded(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    private static bool IsReloaded(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Drovask") && name is not ("Drovask.Engine" or "Drovask.Fakes");

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnMembers).Concat(FieldsOf(type.BaseType));

    private Type TwinOf(Type type) =>
        type switch
        {
            { IsArray: true } => TwinOf(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } => TwinOf(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]),
            _ when IsReloaded(type.Assembly.GetName()) => LoadFromAssemblyName(type.Assembly.GetName())
                .GetType(type.FullName!)!,
            _ => type,
        };

    private T TwinOf<T>(T member)
        where T : MemberInfo =>
        TwinOf(member.DeclaringType!)
            .GetMembers(OwnMembers | BindingFlags.Static)
            .OfType<T>()
            .Single(candidate => candidate.MetadataToken == member.MetadataToken);

    private object? Twin(object? value)
    {
        if (value is null)
            return null;

        Type type = TwinOf(value.GetType());
        if (value is Delegate call)
            return TwinOf(call.Method).CreateDelegate(type, Twin(call.Target));
        if (type == value.GetType())
            return value;
        if (value is Enum)
            return Enum.ToObject(type, Convert.ToInt64(value));
        if (twins.TryGetValue(value, out object? known))
            return known;
        return value is Array array ? TwinArray(array, type) : TwinFields(value, type);
    }

    private Array TwinArray(Array array, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        for (int i = 0; i < array.Length; i++)
            twin.SetValue(Twin(array.GetValue(i)), i);
        return twin;
    }

    private object TwinFields(object value, Type type)
    {
        object twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in FieldsOf(value.GetType()))
            TwinOf(field).SetValue(twin, Twin(field.GetValue(value)));
        return twin;
    }

    private void CopyBack()
    {
        foreach ((object value, object twin) in twins)
        foreach (FieldInfo field in FieldsOf(value.GetType()))
        {
            if (TwinOf(field.FieldType) == field.FieldType && !field.FieldType.IsSubclassOf(typeof(Delegate)))
                field.SetValue(value, TwinOf(field).GetValue(twin));
        }
        twins.Clear();
    }
}
