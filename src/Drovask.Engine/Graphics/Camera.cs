namespace Drovask.Engine;

/// <summary>Looks along its object's forward axis. While no camera is enabled, only the interface is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera.</summary>
    public static Camera? Main => Runtime.Current.Stage.Cameras.FirstOrDefault();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float NearClip { get; set; } = 2;
    public float FarClip { get; set; } = 400;
    public Color Background { get; set; } = Color.Black;
    public float Aspect => Runtime.Display.Size.X / Runtime.Display.Size.Y;

    protected override void OnEnable() => Runtime.Stage.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Stage.Cameras.Remove(this);
}
