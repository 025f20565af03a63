/*
 * Draws one leg mesh twice a frame, posed from the body's speed and the game clock alone, so no
 * state is kept between frames.
 */
namespace Drovask.Content;

/// <summary>Draws two legs that swing the wider the faster their body moves.</summary>
/// <param name="hip">The right one.</param>
internal sealed class RunningLegs(Rigidbody body, Mesh leg, Vector3 hip) : Renderer
{
    private const float StridesPerSecond = 2.6f;
    private const float WidestSwing = 0.9f;
    private const float FullStrideSpeed = 5;

    public override Bounds Bounds => Bounds.Around(Owner.Position, new Vector3(3));

    public override void Describe(DrawList list)
    {
        float reach = WidestSwing * Maths.Clamp01(body.Velocity.Length() / FullStrideSpeed);
        float swing = reach * MathF.Sin(GameTime.Now * StridesPerSecond * MathF.Tau);
        // Side flips both the angle and the hip's X, so the legs swing in opposition: at 2.5 m/s
        // they reach 0.45 radians either way.
        for (int side = -1; side <= 1; side += 2)
        {
            Matrix4x4 pose = Matrix4x4.CreateRotationX(side * swing);
            // Set after the rotation, so the leg turns about the hip.
            pose.Translation = hip with { X = side * hip.X };
            list.Add(leg, Material, pose * Owner.WorldMatrix, CastsShadows);
        }
    }
}
