namespace Drovask.Game;

/// <summary>Flattens a 3D vector onto a plane.</summary>
public static class ExtensionMethods
{
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
