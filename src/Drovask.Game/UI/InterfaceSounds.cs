namespace Drovask.Game;

/// <summary>The interface's sounds are heard everywhere, and mostly at half volume.</summary>
public static class InterfaceSounds
{
    public static void Play(SfxManager.Type type, float volume = 0.5f, bool variablePitch = true) =>
        SfxManager.Live.PlaySFXAt(type, volume, Vector3.Zero, isEverywhere: true, variablePitch);
}
