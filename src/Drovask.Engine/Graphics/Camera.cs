namespace Drovask.Engine;

/// <summary>Looks along its object's forward axis. While no camera is enabled, only the interface is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera.</summary>
    public static Camera? Main => Runtime.Current.Stage.Cameras is [var first, ..] ? first : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float NearClip { get; set; } = 2;
    public float FarClip { get; set; } = 400;
    public Color Background { get; set; } = Color.Black;
    public float Aspect => Runtime.Display.Size.X / Runtime.Display.Size.Y;

    /// <summary>How far from the camera shadows are drawn. The shorter, the finer they are.</summary>
    public float ShadowDistance { get; set; } = 260;

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => ViewProjectionAt(Aspect);

    public Matrix4x4 ViewProjectionAt(float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            FieldOfView * Maths.DegreesToRadians,
            aspect,
            NearClip,
            FarClip
        );

    public bool Sees(in Bounds bounds) => new Frustum(ViewProjection).Touches(bounds);

    protected override void OnEnable() => Runtime.Stage.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Stage.Cameras.Remove(this);
}
