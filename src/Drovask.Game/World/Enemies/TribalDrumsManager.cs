namespace Drovask.Game;

/// <summary>The war drums over the run's music, which grow louder as the closest enemy comes nearer.</summary>
public sealed class TribalDrumsManager : Singleton<TribalDrumsManager>, IPUpdate
{
    private const float PollSeconds = 0.1f;

    public required AudioSource drums;

    /// <summary>The volume with no enemy within <see cref="maxDistance"/>, and with one within <see cref="minDistance"/>.</summary>
    public float minValue,
        maxValue;

    public float minDistance;
    public float maxDistance;

    private float _volume;
    private float rawVolume;
    private Routine? poll;

    /// <summary>The level from 0 to 1.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = value;
            drums.Volume = Maths.Lerp(minValue, maxValue, value);
        }
    }

    public void Start()
    {
        poll?.Stop();
        poll = StartRoutine(Listen());
        drums.Play();
    }

    public void Stop() => drums.Stop();

    public void PUpdate() => volume = Maths.Lerp(rawVolume, volume, GameTime.Delta);

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable() => DefaultPUpdate.AddConstantPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPUpdate(this);

    private IEnumerator<Wait> Listen()
    {
        while (true)
        {
            float distance = EnemyManager.Live.GetClosestEnemyDistanceFromPlayer();
            rawVolume = Maths.InverseLerp(maxDistance, minDistance, distance);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
