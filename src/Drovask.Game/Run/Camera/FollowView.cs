namespace Drovask.Game;

/// <summary>The view of a chase: from above and from a fixed direction, further off the faster the car goes.</summary>
public static class FollowView
{
    public const float OpeningDistance = 100;

    /// <summary>Degrees. From the opening distance the parked car would be a speck: before a run the lens is longer.</summary>
    public const float MenuFieldOfView = 24;

    /// <summary>Degrees, in a run.</summary>
    public const float ChaseFieldOfView = 40;

    private const float RestingDistance = 30;

    /// <summary>Distance added for each metre per second.</summary>
    private const float distMultiplier = 0.75f;

    /// <summary>The share of the gap to the wanted distance that is closed in each frame.</summary>
    private const float Smoothing = 0.05f;

    public static Vector3 Offset(float distance, bool fromFarSide) =>
        distance * new Vector3(1 / 1.5f, 1, (fromFarSide ? 1 : -1) / 1.5f);

    /// <summary>The distance after one more frame.</summary>
    public static float Approach(float distance, float carSpeed, bool wide) =>
        float.Lerp(distance, carSpeed * distMultiplier + (wide ? OpeningDistance : RestingDistance), Smoothing);

    /// <summary>The field of view after one more frame: it widens as the camera closes in, so the car keeps its size.</summary>
    public static float Widen(float fieldOfView) => float.Lerp(fieldOfView, ChaseFieldOfView, Smoothing);

    /// <summary>A car that has left the world is not followed.</summary>
    public static bool IsInWorld(Vector3 car) => car.Y is > CarScript.LowestHeight and < CarScript.HighestHeight;
}
