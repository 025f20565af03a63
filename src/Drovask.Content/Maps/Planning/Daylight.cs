namespace Drovask.Content;

/// <summary>A map's sun or moon, ambient light and haze.</summary>
public sealed record Daylight(Color Sun, float Intensity, Color Sky, Color Bounce, Color Haze)
{
    /// <summary>
    /// The way the light travels, as pitch and yaw. The follow camera sees the sides of things that face -z and +x;
    /// this lights the first, shades the second and lays the shadows to the right, where they show.
    /// </summary>
    public static Vector3 UsualAngles => new(37, 38, 0);

    public Vector3 Angles { get; init; } = UsualAngles;
    public float HazeStart { get; init; } = 150;
    public float HazeEnd { get; init; } = 650;

    public void Apply(Scene scene, SceneObject root)
    {
        scene.Atmosphere = new Atmosphere
        {
            SkyLight = Sky,
            GroundLight = Bounce,
            FogColor = Haze,
            FogStart = HazeStart,
            FogEnd = HazeEnd,
        };
        SceneObject sun = root.AddChild("Sun");
        sun.EulerAngles = Angles;
        sun.Add(new Light(LightKind.Sun) { Color = Sun, Intensity = Intensity });
    }
}
