namespace Drovask.Game;

/// <summary>Draws a fading tyre track behind a wheel while the wheel touches the ground.</summary>
public sealed class WheelTrailRenderer : Component
{
    /// <summary>Keeps the track from flickering in the ground.</summary>
    private const float Lift = 0.06f;

    /// <summary>A longer move between two steps is a wrap or a teleport.</summary>
    private const float LongestStride = 20;

    /// <summary>A standing wheel leaves its track as it is.</summary>
    private const float ShortestStride = 0.05f;

    private static SceneObject? parent;

    /// <summary>Where the wheel touches the ground, or null while it does not.</summary>
    public required Func<Vector3?> Footprint;

    public required Material Material;

    /// <summary>The quads in the strip.</summary>
    public int Steps = 100;

    /// <summary>The newest quads, which are drawn at full colour.</summary>
    public int FadeStartSteps = 20;

    public float Width = 1;

    /// <summary>The distance that one repeat of the texture covers.</summary>
    public float Lenght = 1;

    public Color BaseColor = Color.White;

    private StripRenderer strip = null!;
    private Vector3? prevPos;
    private Vector3 prevRight;
    private Vector3 prevStride;
    private float uvPos;
    private bool colliding;
    private bool step;

    protected override void OnCreate()
    {
        if (!parent.IsAlive())
        {
            parent = new SceneObject("Trails");
            parent.KeepAcrossScenes();
        }

        SceneObject rendererTransform = parent.AddChild("TrailRenderer");
        strip = rendererTransform.Add(
            new StripRenderer(Steps)
            {
                Material = Material,
                Color = BaseColor,
                SolidQuads = FadeStartSteps,
            }
        );
    }

    protected override void OnEnable() => strip.Enabled = true;

    protected override void OnFixedStep() => step = true;

    protected override void OnFrame()
    {
        if (!step)
            return;

        step = false;
        Vector3? footprint = Footprint();
        if (footprint is { } point)
            RollTo(point + Vector3.Up * Lift);
        colliding = footprint is not null;
    }

    protected override void OnDisable()
    {
        strip.Clear();
        (strip.Enabled, colliding, prevPos) = (false, false, null);
    }

    protected override void OnDestroy() => strip.Owner.Destroy();

    private void RollTo(Vector3 position)
    {
        Vector3 stride = position - (prevPos ?? position);
        float distance = stride.Length();
        if (colliding && distance < ShortestStride)
            return;

        if (colliding && distance > LongestStride)
        {
            // The world repeats across a wrap, so the track goes along and the jump cannot be seen.
            strip.Move((stride - prevStride).Flat);
            (stride, distance) = (prevStride, prevStride.Length());
        }

        Vector3 right = Vector3.Cross(Vector3.Up, stride).Normalized;
        if (colliding)
        {
            Vector3 startRight = Vector3.Dot(prevRight, right) > 0 ? prevRight : right;
            strip.Add(
                new(position - stride, startRight * Width / 2, uvPos),
                new(position, right * Width / 2, uvPos + distance / Lenght)
            );
            uvPos = (uvPos + distance / Lenght) % 1;
        }
        (prevPos, prevRight, prevStride) = (position, right, colliding ? stride : default);
    }
}
