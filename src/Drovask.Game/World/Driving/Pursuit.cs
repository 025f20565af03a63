namespace Drovask.Game;

/// <summary>What the things that hunt the player's car have in common, whether on wheels, in the air or underground.</summary>
public static class Pursuit
{
    /// <summary>Below this speed a direction of travel means nothing, in metres per second.</summary>
    public const float Crawl = 5;

    /// <summary>The way a body is going, or the way it points when it hardly moves.</summary>
    public static Vector3 CourseOf(Rigidbody body) =>
        body.Velocity.Length() > Crawl ? body.Velocity.Normalized : body.Owner.Forward;

    /// <summary>Turns a direction about the vertical by a random angle of at most <paramref name="degrees"/> either way.</summary>
    public static Vector3 Scatter(Vector3 direction, float degrees) =>
        Quaternion.AngleAxis(Rng.Range(-degrees, degrees), Vector3.Up) * direction;

    /// <summary>Pushes a body along the ground toward a velocity, never slower than a crawl, with a capped force.</summary>
    public static void Push(Rigidbody body, Vector3 velocity, float maxForce)
    {
        velocity = velocity.Flat;
        if (velocity.Length() < Crawl)
            velocity = velocity.Normalized * Crawl;

        Vector3 force = (velocity - body.Velocity.Flat) * body.Mass / GameTime.FixedStep;
        body.AddForce(force.ClampLength(maxForce));
    }
}
