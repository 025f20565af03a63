namespace Drovask.Game;

/// <summary>How a car's engine sounds: one of the run manager's clips, a range of pitch, and a factor on the volume.</summary>
public sealed record EngineProfile(int Clip, float minPitch, float maxPitch, float Loudness)
{
    private const float defaultVolume = 0.5f;

    private static readonly EngineProfile Default = new(0, 0.5f, 1.5f, 1 / 1.5f);

    private static readonly (int[] Cars, EngineProfile Profile)[] Table =
    [
        ([0, 1, 2, 3, 40, 41, 44, 45], new(16, 0.2f, 0.75f, 1.2f)),
        ([4, 5, 36, 37], new(17, 0.05f, 0.5f, 1 / 1.6f)),
        ([6, 7, 42, 43], new(11, 0.4f, 2.5f, 1 / 1.5f)),
        ([10, 11, 55], new(2, 0.6f, 1.7f, 1.2f)),
        ([12, 13], new(3, 0.6f, 2, 1 / 1.5f)),
        ([14, 15], new(10, 0.7f, 1.8f, 1 / 1.5f)),
        ([16, 17, 46, 47], new(14, 0.4f, 1.1f, 3)),
        ([18, 19], new(8, 0.4f, 1.5f, 1 / 1.5f)),
        ([20, 21], new(4, 1.15f, 2.1f, 1 / 1.2f)),
        ([22, 23], new(4, 0.2f, 0.7f, 1.15f)),
        ([24, 25, 38, 39], new(13, 1, 4, 0.5f)),
        ([26, 27, 32, 33], new(5, 0.8f, 3, 1.1f)),
        ([28, 29, 58], new(6, 0.5f, 1.4f, 1)),
        ([30, 31, 34, 35], new(18, 0.5f, 1.45f, 1 / 1.1f)),
        ([48, 49], new(16, 1, 1.8f, 1 / 1.5f)),
        ([50, 51], new(4, 0.5f, 0.9f, 1)),
        ([52, 53], new(10, 0.8f, 1.3f, 0.5f)),
        ([54], new(20, 0.7f, 1.2f, 0.25f)),
        ([56, 57], new(22, 1, 1.8f, 1 / 1.5f)),
        ([59], new(21, 1.5f, 3, 0.5f)),
    ];

    public static EngineProfile Of(int carId) => Array.Find(Table, row => row.Cars.Contains(carId)).Profile ?? Default;

    /// <summary>Loops the source's clip, heard everywhere.</summary>
    public void Play(AudioSource source)
    {
        float engineVolume = defaultVolume * Loudness;
        (source.Loop, source.Volume, source.SpatialBlend) = (true, engineVolume, 0);
        source.Play();
    }

    /// <param name="speed">In metres per second.</param>
    /// <param name="topSpeed">In the unit of the car's controller.</param>
    public float PitchAt(float speed, float topSpeed) => Maths.Lerp(minPitch, maxPitch, speed / (topSpeed / 2.5f));
}
