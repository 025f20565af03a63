namespace Drovask.Game;

/// <summary>Decides how a prop sits on its socket when a level is laid out. By itself it leaves the prop as it is.</summary>
public class TransformationRule
{
    /// <summary>What a rule is told: the socket's name, the layout being filled, the prop's pose and the layout's dice.</summary>
    public readonly record struct Placement(string Socket, SceneObject Layout, Matrix4x4 Prop, Dice Random);

    /// <summary>Offsets from the socket.</summary>
    public virtual void GetTransform(
        in Placement placement,
        out Vector3 position,
        out Quaternion rotation,
        out Vector3 scale
    ) => (position, rotation, scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
