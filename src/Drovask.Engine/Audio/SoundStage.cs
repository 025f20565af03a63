namespace Drovask.Engine;

/// <summary>The sources that are playing, and the ear that they are heard by.</summary>
public sealed class SoundStage(Stage stage)
{
    private readonly List<AudioSource> sources = [];

    internal Mixer? Mixer { get; private set; }
    internal AudioListener? Listener { get; set; }
    internal float Volume { get; set; } = 1;
    internal Vector3 Ear { get; private set; }
    internal Vector3 Right { get; private set; } = Vector3.Right;

    /// <summary>Starts mixing. Until somebody listens, no sample is made.</summary>
    public Mixer Listen() => Mixer ??= new Mixer();

    internal void Track(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal void Advance(float seconds)
    {
        if (Listener is { IsRunning: true })
            Ear = Listener.Owner.Position;
        if (stage.Cameras.Count > 0)
            Right = stage.Cameras[0].Owner.Right;

        foreach (AudioSource source in sources)
            source.Advance(seconds, this);
        sources.RemoveAll(static source => !source.IsPlaying);
    }
}
