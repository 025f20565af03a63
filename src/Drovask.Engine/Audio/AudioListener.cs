namespace Drovask.Engine;

/// <summary>Where sounds are heard from: the one enabled last. Left and right are the camera's, as the player sees them.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The loudness of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => Runtime.Current.Audio.Volume;
        set => Runtime.Current.Audio.Volume = value;
    }

    protected override void OnEnable() => Runtime.Audio.Listener = this;
}
