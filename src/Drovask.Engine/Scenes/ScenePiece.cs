namespace Drovask.Engine;

/// <summary>
/// One object of a scene, worked out ahead of time. It is plain data, so a scene's whole layout can be made off the
/// game's thread and kept in the <see cref="AssetCache"/>.
/// </summary>
/// <param name="Kind">Tells the scene's builder what to make.</param>
/// <param name="Detail">Whatever else that kind needs, such as a mesh: engine and .NET types only.</param>
public sealed record ScenePiece(
    string Kind,
    Vector3 Position,
    float Yaw = 0,
    Vector3 Size = default,
    object? Detail = null
)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);
}
