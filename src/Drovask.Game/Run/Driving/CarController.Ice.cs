/*
 * RememberGrip stores the tyres' curves and the body's drags at the start, and SetGrip writes them
 * back either whole or softened. It works from the stored values, so repeated calls do not
 * compound. While the grip is off, Move passes the steering through IceSteerHelper before it turns
 * the front wheels.
 */
namespace Drovask.Game;

// On ice the tyres lose most of their grip, and an aid steers against a spin.
public partial class CarController
{
    private const float IceForwardStiffness = 0.3f;
    private const float IceSidewaysStiffness = 0.1f;
    private const float IceAngularDrag = 1;

    /// <summary>In m/s.</summary>
    private const float SlowestAidedSpeed = 5;

    /// <summary>The spin over which the aid comes in, in radians per second.</summary>
    private const float MinLAV = 1.5f;

    private const float MaxLAV = 2;

    /// <summary>The drift angle over which the aid comes in, in degrees.</summary>
    private const float MaxRotationAngleP1 = 45;

    private const float MaxRotationAngleP2 = 70;

    private FrictionCurve[] wheelFFC = [];
    private FrictionCurve[] wheelSFC = [];
    private float drag;
    private float aDrag;
    private bool iceSteerHelperEnabled;

    public bool IsOnIce => iceSteerHelperEnabled;

    public void SetGrip(bool grip)
    {
        iceSteerHelperEnabled = !grip;
        for (int i = 0; i < wheelFFC.Length; i++)
        {
            m_WheelColliders[i].ForwardFriction = Softened(wheelFFC[i], grip ? 1 : IceForwardStiffness);
            m_WheelColliders[i].SidewaysFriction = Softened(wheelSFC[i], grip ? 1 : IceSidewaysStiffness);
        }
        m_Rigidbody?.Drag = grip ? drag : 0;
        m_Rigidbody?.AngularDrag = grip ? aDrag : IceAngularDrag;
    }

    private static FrictionCurve Softened(FrictionCurve curve, float factor) =>
        curve with
        {
            Stiffness = curve.Stiffness * factor,
        };

    /// <summary>
    /// Must run while the tyres still have full grip, as SetGrip takes these values for the normal
    /// state.
    /// </summary>
    private void RememberGrip()
    {
        wheelFFC = Array.ConvertAll(m_WheelColliders, wheel => wheel.ForwardFriction);
        wheelSFC = Array.ConvertAll(m_WheelColliders, wheel => wheel.SidewaysFriction);
        (drag, aDrag) = (m_Rigidbody?.Drag ?? 0, m_Rigidbody?.AngularDrag ?? 0);
    }

    private float IceSteerHelper(float steering, Vector3 spin)
    {
        // Near a standstill the direction of travel means too little to measure a drift from.
        if (velocity < SlowestAidedSpeed)
            return steering;

        float against = spin.Y < 0 ? 1 : -1;
        // A spin of 1.75 rad/s gives 0.5, and Max lets the player's own counter-steering win if it
        // is stronger.
        float spinAid = Maths.InverseLerp(MinLAV, MaxLAV, spin.Length());
        if (spinAid > 0)
            steering = against * MathF.Max(spinAid, steering * against);

        Quaternion heading = Quaternion.Look(transformForward);
        Quaternion travel = Quaternion.Look(velocity3);
        float drift = Quaternion.Angle(heading, travel);
        // The second test turns the travel by the spin: if that does not lead away from the
        // heading, the spin is feeding the drift.
        if (
            drift is > MaxRotationAngleP1 and < 90
            && Quaternion.Angle(travel * Quaternion.Euler(spin), heading) <= drift
        )
        {
            // The root brings the aid in early: a drift of 51.25 degrees is a quarter of the range
            // and gives 0.5.
            float driftAid = MathF.Sqrt(Maths.InverseLerp(MaxRotationAngleP1, MaxRotationAngleP2, drift));
            steering = against * MathF.Max(driftAid, steering * against);
        }
        return steering;
    }
}
