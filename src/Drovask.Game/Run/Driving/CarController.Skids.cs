/*
 * Runs at the end of each Move, after the speed has been capped. The change since previousSpeed
 * sets the smoke of both rear wheels. A wheel that slips sideways by m_SlipLimit or more adds
 * smoke of its own and may start the squeal.
 */
namespace Drovask.Game;

// The rear wheels smoke when the speed changes, and smoke and squeal when they slide.
public partial class CarController
{
    private const float SmokePerSpeedChange = 20;

    /// <summary>In m/s.</summary>
    private const float FullSmokeSpeed = 5;

    public bool EmitTyreParticles;

    /// <summary>The sideways slip above which a rear wheel skids.</summary>
    public float m_SlipLimit;

    private WheelEffects[] m_WheelEffects = [];
    private float previousSpeed;

    private void CheckForWheelSpinV2()
    {
        if (!EmitTyreParticles)
            return;

        float speedChange = MathF.Abs(velocity - previousSpeed);
        // At 5 m/s or more, a change of 0.5 m/s in a step of 0.02 s gives 0.5 * 0.02 * 20 = 0.2.
        float smoke = speedChange * GameTime.FixedStep * SmokePerSpeedChange * Maths.Clamp01(velocity / FullSmokeSpeed);
        previousSpeed = velocity;

        for (int i = FirstRearWheel; i < WheelCount; i++)
        {
            WheelEffects effects = m_WheelEffects[i];
            m_WheelColliders[i].GetGroundHit(out WheelHit hit);
            effects.EmitTyreSmoke(smoke);

            float excess = MathF.Abs(hit.SidewaysSlip) - m_SlipLimit;
            if (excess >= 0)
            {
                effects.EmitTyreSmoke(excess);
                // One squeal at a time: when wheel 2 stops sliding, wheel 3 can take over in the
                // same pass.
                if (!AnySkidSoundPlaying())
                    effects.PlayAudio();
            }
            else if (effects.PlayingAudio)
            {
                effects.StopAudio();
            }
        }
    }

    private bool AnySkidSoundPlaying() => Array.Exists(m_WheelEffects, static effects => effects.PlayingAudio);
}
