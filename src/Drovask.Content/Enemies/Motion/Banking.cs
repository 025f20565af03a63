/*
 * Rolls its object towards a target set by steering and speed: half steer at full speed asks for
 * 16 degrees, reached from upright in about 0.11 seconds.
 */
namespace Drovask.Content;

/// <summary>Leans an enemy's motorbike into its bends.</summary>
internal sealed class Banking(CarController controller) : Component
{
    private const float DeepestLean = 32;
    private const float DegreesPerSecond = 140;

    private float lean;

    protected override void OnFrame()
    {
        float wanted = -controller.NormalizedSteer * Maths.Clamp01(controller.NormalizedSpeed) * DeepestLean;
        lean = Maths.MoveTowards(lean, wanted, DegreesPerSecond * GameTime.Delta);
        Owner.LocalEulerAngles = new Vector3(0, 0, lean);
    }
}
