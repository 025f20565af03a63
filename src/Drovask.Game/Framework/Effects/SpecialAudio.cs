namespace Drovask.Game;

/// <summary>A car's signature sound, played for a while when it starts.</summary>
public sealed class SpecialAudio : Component
{
    public required AudioSource Source;
    public required CarScript CarScript;

    /// <summary>Seconds.</summary>
    public float StopAudioTime;

    protected override void OnEnable()
    {
        CarScript.CarStarted += Play;
        CarScript.CarStopped += Stop;
    }

    private void Play()
    {
        Source.Play();
        After(StopAudioTime, Source.Stop);
    }

    private void Stop()
    {
        Source.Stop();
        StopAllRoutines();
    }
}
