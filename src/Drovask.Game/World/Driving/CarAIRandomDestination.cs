/*
 * Replaces the chase in CarAIControl with wandering: the base PUpdate calls UpdateAgentDestination
 * each frame while the agent is on the mesh. After enabling, the centre of the wandering follows
 * the car for a second and then stays put. From then on a new point is drawn whenever the car
 * comes near the last one.
 */
namespace Drovask.Game;

/// <summary>A driver who ignores the player and wanders between random points round where he appeared.</summary>
public sealed class CarAIRandomDestination : CarAIControl
{
    private const float SettleSeconds = 1;
    private const float SearchRadius = 50;

    public float Radius = 500;
    public float DestinationReachedDistance = 50;

    private Vector3 bornPosition;
    private float timer;

    private bool HasArrived => (m_Agent.Destination - Owner.Position).Flat.Length() < DestinationReachedDistance;

    public override void UpdateAgentDestination()
    {
        if (timer > 0)
        {
            bornPosition = Owner.Position;
            timer -= GameTime.Delta;
            if (timer <= 0)
                ChooseDestination();
        }
        else if (HasArrived)
        {
            ChooseDestination();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        timer = SettleSeconds;
        bornPosition = Owner.Position;
    }

    private void ChooseDestination()
    {
        (float sine, float cosine) = MathF.SinCos(Rng.Range(-MathF.PI, MathF.PI));
        Vector3 wish = bornPosition + new Vector3(sine, 0, cosine) * Rng.Range(0, Radius);
        if (HasArrived)
            wish += wish.Normalized * DestinationReachedDistance;

        // If neither search finds a point, the old destination stays, and a driver who has arrived
        // tries again next frame.
        if (
            Navigation.SampleNearest(wish, SearchRadius, out Vector3 point)
            || Navigation.SampleNearest(bornPosition, SearchRadius, out point)
        )
            m_Agent.Destination = point;
    }
}
