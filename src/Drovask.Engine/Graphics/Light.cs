namespace Drovask.Engine;

/// <summary>A light. The sun and spots shine along their object's forward axis; only the sun casts shadows.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where a point or spot light has faded out, in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    protected override void OnEnable() => Runtime.Stage.Lights.Add(this);

    protected override void OnDisable() => Runtime.Stage.Lights.Remove(this);
}

public enum LightKind
{
    Sun,
    Point,
    Spot,
}
