namespace Drovask.Game;

/// <summary>From the moment the worm is shown: it gapes, bites, rears toward the camera, roars, and shuts as it sinks.</summary>
public sealed class WormAnimator : Component
{
    private const float ThreeQuarterView = -40;
    private const int JointsLeaningBack = 2;
    private const float SwayDegrees = 3.5f;
    private const float SwaysPerSecond = 0.55f;

    /// <summary>Seconds by which each joint follows the one below it.</summary>
    private const float JointLag = 0.2f;

    /// <summary>Degrees outward from upright, by the second.</summary>
    private static readonly Curve Gape = new(
        (0, 10),
        (0.35f, 60),
        (0.7f, 55),
        (0.85f, -28),
        (1.15f, -24),
        (1.6f, 62),
        (2.3f, 48),
        (2.9f, 64),
        (3.5f, -30)
    );

    /// <summary>Degrees by which the upper joints bow forward, by the second. The lowest lean back, for an S.</summary>
    private static readonly Curve Bow = new((0.1f, 0), (1, 7), (1.8f, 12), (2.9f, 11), (3.6f, 0));

    /// <summary>Each joint is a child of the one before.</summary>
    public required SceneObject[] Spine;

    public required SceneObject[] Mandibles;

    private float seconds;

    protected override void OnEnable()
    {
        seconds = 0;
        if (Camera.Main is { } camera)
            Owner.Rotation = Quaternion.Look(-camera.Owner.Forward.Flat) * Quaternion.Euler(0, ThreeQuarterView, 0);
    }

    protected override void OnFrame()
    {
        seconds += GameTime.Delta;
        for (int i = 0; i < Spine.Length; i++)
        {
            float sway = MathF.Sin((seconds - i * JointLag) * SwaysPerSecond * MathF.Tau) * SwayDegrees;
            Spine[i].LocalEulerAngles = new Vector3(
                Bow.Evaluate(seconds) * (i < JointsLeaningBack ? -0.8f : 1),
                0,
                sway
            );
        }
        foreach (SceneObject mandible in Mandibles)
            mandible.LocalEulerAngles = new Vector3(Gape.Evaluate(seconds), 0, 0);
    }
}
