/*
 * SetIdentifier reads the owner's collider and tag, and enabling the component then enters it in a
 * static registry from which code can get from a collider to its kind. The collider must be set
 * before that, or OnEnable logs an error and registers nothing.
 */
namespace Drovask.Game;

/// <summary>An object's kind, taken from its tag, and a registry of the colliders that have one.</summary>
public sealed class ObjectIdentifier : Component
{
    public enum TypeOfObject
    {
        None,
        Destructable,
        Undestructable,
        UndestructablePsx,
        Player,
        Enemy,
        Terrain,
        Cash,
        Explosives,
        AcidPool,
        DontClip,
    }

    private static readonly Dictionary<string, TypeOfObject> KindsByTag = new()
    {
        ["Destructable"] = TypeOfObject.Destructable,
        ["Undestructable"] = TypeOfObject.Undestructable,
        [PhysicsManager.LooseTag] = TypeOfObject.UndestructablePsx,
        ["Player"] = TypeOfObject.Player,
        ["Enemy"] = TypeOfObject.Enemy,
        ["Terrain"] = TypeOfObject.Terrain,
        ["Cash"] = TypeOfObject.Cash,
        ["Explosives"] = TypeOfObject.Explosives,
        ["AcidPool"] = TypeOfObject.AcidPool,
        ["dontClipTag"] = TypeOfObject.DontClip,
    };

    public Collider? Collider;
    public TypeOfObject ObjectType;

    public static Dictionary<Collider, ObjectIdentifier> ObjectsIdentifiers { get; } = new(256);

    /// <summary>
    /// A null tag is looked up as an empty one, since a dictionary refuses a null key. An unlisted
    /// tag gives None, the enum's zero value.
    /// </summary>
    public static TypeOfObject TypeFromTag(string? tag) => KindsByTag.GetValueOrDefault(tag ?? "");

    public void SetIdentifier() => (Collider, ObjectType) = (Owner.Get<Collider>(), TypeFromTag(Owner.Tag));

    protected override void OnEnable()
    {
        if (Collider is null || !ObjectsIdentifiers.TryAdd(Collider, this))
            Log.Error($"{this} needs a collider that no other identifier has.");
    }

    protected override void OnDisable()
    {
        // An identifier that was refused as a duplicate must not remove the entry of the one that
        // holds the collider.
        if (Collider is not null && ObjectsIdentifiers.GetValueOrDefault(Collider) == this)
            ObjectsIdentifiers.Remove(Collider);
    }
}
