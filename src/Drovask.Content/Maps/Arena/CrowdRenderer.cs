/*
 * Animates a block of spectators without moving its scene object: each mesh group is drawn with a
 * raised copy of the owner's pose, its height a function of time and bearing alone.
 */
namespace Drovask.Content;

/// <summary>Draws a crowd jumping up and down, with a wave that runs round the stands. Out of sight it costs nothing.</summary>
public sealed class CrowdRenderer(Crowd crowd) : Renderer
{
    private const float JumpsPerSecond = 1.7f;
    private const float JumpMetres = 0.45f;
    private const float WavesRoundTheArena = 5;
    private const float WaveRadiansPerSecond = 1.3f;

    private Bounds? bounds;

    /// <summary>
    /// Worked out at the first read and kept, so the owner must be in place by then and stay there.
    /// </summary>
    public override Bounds Bounds => bounds ??= crowd.Bounds.Transformed(Owner.WorldMatrix);

    public override void Describe(DrawList list)
    {
        float bearing = MathF.Atan2(Owner.Position.X, Owner.Position.Z);
        // Five crests, 72 degrees apart, each take about 24 seconds for a lap. The count must be
        // whole, or the wave would break where Atan2 jumps from pi to -pi.
        float wave = MathF.Max(0, MathF.Sin(bearing * WavesRoundTheArena - GameTime.Now * WaveRadiansPerSecond));
        for (int group = 0; group < crowd.Meshes.Length; group++)
        {
            // The absolute value makes each half turn of the sine one jump. Group and bearing
            // shift the phase, so neighbours don't jump as one.
            float jump = MathF.Abs(MathF.Sin(GameTime.Now * JumpsPerSecond * MathF.PI + group + bearing * 9));
            Matrix4x4 pose = Owner.WorldMatrix;
            // A jump reaches 0.45 m, and 0.9 m on a crest.
            pose.Translation += Vector3.Up * jump * JumpMetres * (1 + wave);
            list.Add(crowd.Meshes[group], Material, pose, castsShadows: false);
        }
    }
}
