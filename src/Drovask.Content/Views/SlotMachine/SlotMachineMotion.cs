/*
 * Drives the machine's movements from one clock, the time since the last Pull, which OnFrame
 * advances by game time. Pull sets it to zero, and the spin, the lever and the present then follow
 * their own stretches of it.
 */
namespace Drovask.Content;

/// <summary>The slot machine's showmanship: chasing bulbs, the lever, a rattle while it spins, a present about to burst.</summary>
public sealed class SlotMachineMotion : Component
{
    private const float IdleStepsPerSecond = 3;
    private const float SpinningStepsPerSecond = 14;
    private const float SecondsOfSpin = 6.5f;
    private const float LeverThrow = 75;

    public required SceneObject[] Bulbs;
    public required SceneObject Lever;
    public required SceneObject Machine;

    /// <summary>The present's picture, inside the object that the game moves.</summary>
    public required SceneObject Wrapping;

    /// <summary>
    /// Infinitely long ago, so the bulbs idle and the lever rests until the first Pull.
    /// </summary>
    private float sinceSpin = float.PositiveInfinity;
    private float chase;

    public void Pull() => sinceSpin = 0;

    protected override void OnFrame()
    {
        sinceSpin += GameTime.Delta;
        float excitement = Maths.InverseLerp(SecondsOfSpin, 0, sinceSpin);
        chase += float.Lerp(IdleStepsPerSecond, SpinningStepsPerSecond, excitement) * GameTime.Delta;
        // One group is dark and the others are lit: with three groups, a chase of 7.5 darkens
        // group 1.
        for (int i = 0; i < Bulbs.Length; i++)
            Bulbs[i].SetActive((int)chase % Bulbs.Length != i);

        // Down within 0.2 seconds, held until 0.4, back up by 1.1.
        float pulled = Maths.SmoothStep(0, 0.2f, sinceSpin) - Maths.SmoothStep(0.4f, 1.1f, sinceSpin);
        Lever.LocalEulerAngles = new Vector3(LeverThrow * pulled, 0, 0);

        float now = GameTime.Now;
        Machine.LocalEulerAngles = new Vector3(
            0,
            180 + 4 * MathF.Sin(now * 0.7f),
            0.35f * excitement * MathF.Sin(now * 41)
        );

        // Begins after the 6.5 seconds of spin; 385 degrees is a full turn and 25 more.
        float lifted = Maths.SmoothStep(8.4f, 9, sinceSpin);
        float tremble = 9 * Maths.InverseLerp(8.9f, 9.5f, sinceSpin) * MathF.Sin(now * 45);
        Wrapping.LocalEulerAngles = new Vector3(20 * lifted, 385 * lifted, tremble);
    }
}
