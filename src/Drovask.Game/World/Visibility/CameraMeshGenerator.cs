namespace Drovask.Game;

/// <summary>Shapes a trigger like the camera's view, a little wider, for each <see cref="DynamicMesh"/> to meet.</summary>
public sealed class CameraMeshGenerator : Component
{
    public required MeshCollider Collider;
    public required Camera Camera;

    /// <summary>Degrees added to the field of view.</summary>
    public float DeltaAngle = 30;

    protected override void OnCreate()
    {
        float far = Camera.FarClip;
        float h = far * MathF.Sin((Camera.FieldOfView + DeltaAngle) / 2 * Maths.DegreesToRadians);
        float w = Camera.Aspect * h;
        var pyramid = new Mesh("Camera Mesh")
        {
            Positions = [Vector3.Zero, new(-w, h, far), new(w, h, far), new(w, -h, far), new(-w, -h, far)],
            Indices = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1],
        };
        pyramid.RecalculateNormals();
        Collider.Mesh = pyramid;
    }
}
