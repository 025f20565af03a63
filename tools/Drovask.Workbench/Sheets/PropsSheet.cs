/*
 * Finds props by reflection: it reads the static fields, private ones included, of the types in
 * Prop's assembly, unpacks a Rocks into its props, and makes an exhibit of each prop that passes
 * the filter.
 */
using System.Reflection;

namespace Drovask.Workbench;

/// <summary>The first variant of everything that maps are furnished with.</summary>
public sealed class PropsSheet : Sheet
{
    public override Angle[] Angles => [Angle.Game];

    /// <summary>
    /// Open generic types are skipped because reflection cannot read their static fields.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
        from type in typeof(Prop).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(Prop) || member.FieldType == typeof(Rocks)
        from prop in member.GetValue(null) is Rocks rocks ? rocks.All : [(Prop)member.GetValue(null)!]
        where !prop.ShadesGround && prop != Clutter.Oil
        select new Exhibit(
            prop.Name,
            root => root.AddChild(prop.Name, Vector3.Up * prop.Lift).Add(new MeshRenderer(prop.MeshOf(0)))
        );
}
