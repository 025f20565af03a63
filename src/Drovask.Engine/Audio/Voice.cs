namespace Drovask.Engine;

/// <summary>One playing of a clip. The game's thread sets its levels; the mixer's thread reads them and moves the cursor.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds)
{
    /// <summary>The share of a change of level made in one sample: a few milliseconds in all, so that nothing clicks.</summary>
    private const float Glide = 0.004f;

    private const float Inaudible = 1e-4f;

    private volatile float targetLeft;
    private volatile float targetRight;
    private volatile float pitch;
    private volatile bool loop;
    private volatile bool stopped;

    private double cursor = startSeconds * AudioClip.SampleRate;
    private Vector2? level;

    public void Set(float left, float right, float pitch, bool loop) =>
        (targetLeft, targetRight, this.pitch, this.loop) = (left, right, MathF.Max(pitch, 0), loop);

    public void Stop() => stopped = true;

    /// <summary>Adds the voice to a stereo block, and says whether it has more to give.</summary>
    public bool MixInto(Span<float> block)
    {
        Vector2 target = stopped ? Vector2.Zero : new Vector2(targetLeft, targetRight);
        Vector2 gain = level ?? (loop ? Vector2.Zero : target);
        (float step, bool looping) = (pitch, loop);
        if (gain.X + gain.Y + target.X + target.Y < Inaudible)
        {
            level = Vector2.Zero;
            cursor += step * (block.Length / 2);
            return !stopped && (looping || cursor < clip.Length * AudioClip.SampleRate);
        }

        short[] samples = clip.Samples;
        int frames = samples.Length / clip.Channels;
        for (int i = 0; i < block.Length; i += 2, cursor += step)
        {
            if (cursor >= frames)
            {
                if (!looping)
                    return false;
                cursor %= frames;
            }

            int frame = (int)cursor;
            int next =
                frame + 1 < frames ? frame + 1
                : looping ? 0
                : frame;
            gain += (target - gain) * Glide;
            Vector2 sound = Vector2.Lerp(Frame(samples, frame), Frame(samples, next), (float)(cursor - frame)) * gain;
            block[i] += sound.X;
            block[i + 1] += sound.Y;
        }
        level = gain;
        return true;
    }

    private Vector2 Frame(short[] samples, int frame) =>
        new Vector2(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]) / short.MaxValue;
}
