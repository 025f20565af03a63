namespace Drovask.Content;

/// <summary>A frequency over the length of a wave: a number for a steady one, a pair to slide from one to the other.</summary>
public readonly record struct Glide(float From, float To, Func<float, float>? Bend = null)
{
    public bool IsSteady => From == To && Bend is null;

    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) slide) => new(slide.From, slide.To);

    /// <summary>Any course at all, by the time in seconds.</summary>
    public static Glide Along(Func<float, float> hertzAt) => new(1, 1, hertzAt);

    /// <summary>With a vibrato of that rate, and that depth as a share of the frequency.</summary>
    public Glide Wavering(float rate, float depth) =>
        this with
        {
            Bend = time => 1 + depth * MathF.Sin(MathF.Tau * rate * time),
        };

    public float At(float time, float seconds) =>
        (From == To ? From : From * MathF.Pow(To / From, time / seconds)) * (Bend?.Invoke(time) ?? 1);
}
