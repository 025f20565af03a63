/*
 * Checks loudness, panning, pitch, looping and limiting by listening to what the mixer puts out.
 * The constructor takes the mixer from the sandbox's audio and places a listener, and each test
 * then adds sources and calls Hear, which steps the engine and mixes a block for each frame.
 * Successive calls within a test go on from where the last one stopped.
 */
namespace Drovask.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One second of a constant 0.5, so an output sample shows the gain directly.
    /// </summary>
    private static readonly AudioClip Steady = new(
        "Steady",
        1,
        1,
        () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]
    );

    private readonly Sandbox engine = new();
    private readonly Mixer mixer;

    public MixerTests()
    {
        mixer = engine.Runtime.Audio.Listen();
        new SceneObject("Ear").Add(new AudioListener());
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Full volume holds up to 20 and silence comes at 100, so 60 is halfway: 0.5 * 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.5f, 0.5f)]
    [InlineData(0, 60, 0.25f, 0.25f)]
    [InlineData(0, 200, 0, 0)]
    [InlineData(60, 0, 0.1f, 0.25f)]
    public void A_placed_sound_fades_evenly_and_is_heard_on_its_side(float x, float z, float left, float right)
    {
        new SceneObject("Speaker") { Position = new Vector3(x, 0, z) }.Add(
            new AudioSource(Steady)
            {
                SpatialBlend = 1,
                MinDistance = 20,
                MaxDistance = 100,
                PlayOnEnable = true,
            }
        );
        // Left and right samples alternate, so the last two are one of each.
        float[] block = Hear(frames: 6);
        Assert.Equal(left, block[^2], tolerance: 0.01);
        Assert.Equal(right, block[^1], tolerance: 0.01);
    }

    [Fact]
    public void Pitch_shortens_a_one_shot_and_a_loop_goes_on_until_the_listener_is_silenced()
    {
        AudioSource once = new SceneObject("Once").Add(new AudioSource(Steady) { Pitch = 2, PlayOnEnable = true });
        new SceneObject("Loop").Add(
            new AudioSource(Steady)
            {
                Loop = true,
                Volume = 0.2f,
                PlayOnEnable = true,
            }
        );

        // At pitch 2 the clip lasts 30 frames. After 35 only the loop is left, at 0.5 * 0.2 = 0.1.
        Assert.Equal(0.1, Hear(frames: 35)[^1], tolerance: 0.01);
        Assert.False(once.IsPlaying);
        Assert.Equal(0.1, Hear(frames: 90)[^1], tolerance: 0.01);
        AudioListener.Volume = 0;
        Assert.Equal(0, Hear(frames: 6)[^1], tolerance: 0.001);
    }

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        for (int i = 0; i < 20; i++)
            new SceneObject("Speaker").Add(new AudioSource(Steady) { PlayOnEnable = true });
        // Unlimited, the twenty would add up to 10.
        Assert.InRange(Hear(frames: 1).Max(), 0.5f, 0.99f);
    }

    /// <summary>The last frame's samples.</summary>
    private float[] Hear(int frames)
    {
        float[] block = new float[2 * AudioClip.SampleRate / 60];
        for (int i = 0; i < frames; i++)
        {
            engine.Step();
            mixer.Mix(block);
        }
        return block;
    }
}
