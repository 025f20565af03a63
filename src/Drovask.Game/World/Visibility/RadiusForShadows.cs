namespace Drovask.Game;

/// <summary>Keeps a sphere over the ground in view, wide enough to hold whatever may cast a shadow onto it.</summary>
public sealed class RadiusForShadows : Component
{
    public required Camera Camera;
    public required SceneObject Light;
    public required SphereCollider Collider;

    /// <summary>The height of the tallest caster, in metres.</summary>
    public float MaxH = 61;

    /// <summary>Metres of ground from the middle of the view to its top, for each metre of the camera's height.</summary>
    private float hc;

    /// <summary>Metres of shadow for each metre of a caster's height.</summary>
    private float lc;

    protected override void OnStart()
    {
        float pitch = Camera.Owner.EulerAngles.X;
        hc = Cotangent(pitch - Camera.FieldOfView / 2) - Cotangent(pitch);
        lc = Cotangent(Light.EulerAngles.X);
    }

    protected override void OnFrame()
    {
        (Vector3 eye, Vector3 forward) = (Camera.Owner.Position, Camera.Owner.Forward);
        Collider.Radius = MaxH * lc + hc * eye.Y;
        if (forward.Y != 0)
            Collider.Owner.Position = eye + forward * MathF.Abs(eye.Y / forward.Y);
    }

    private static float Cotangent(float degrees) => 1 / MathF.Tan(degrees * Maths.DegreesToRadians);
}
