/*
 * Adapts the viewing distance each frame from its last value and the car's speed, then places the
 * camera at the resulting offset, turned back toward the car.
 */
namespace Drovask.Game;

/// <summary>The prototype's camera: it only follows, and always from the arena's side.</summary>
public sealed class Palendro_CameraScript : Component
{
    private float distanceSpeed = FollowView.OpeningDistance;

    public bool debugMode;

    protected override void OnFrame()
    {
        if (!Palendro_CarScript.Instance.IsAlive())
            return;

        Palendro_CarScript car = Palendro_CarScript.Instance;
        distanceSpeed = FollowView.Approach(distanceSpeed, car.Rigidbody.Velocity.Length(), debugMode);
        Vector3 adjustment = FollowView.Offset(distanceSpeed, fromFarSide: true);
        // While the car is out of the world the camera keeps its last pose, though the distance
        // goes on adapting.
        if (FollowView.IsInWorld(car.Owner.Position))
            Owner.SetPose(car.Owner.Position + adjustment, Quaternion.Look(-adjustment));
    }
}
