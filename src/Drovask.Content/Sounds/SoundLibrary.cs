namespace Drovask.Content;

/// <summary>Every sound of the game.</summary>
public static class SoundLibrary
{
    // PENDING: lead synthesises these
    private static readonly AudioClip Silence = new("Silence", 1, 1, () => new float[AudioClip.SampleRate]);

    public static AudioClip[] Engines => [.. Enumerable.Repeat(Silence, 23)];
    public static AudioClip Skid => Silence;
    public static AudioClip Helicopter => Silence;
    public static AudioClip Motorbike => Silence;
    public static AudioClip Gargantua => Silence;
    public static AudioClip WormTrail => Silence;
    public static AudioClip WormAttack => Silence;
    public static AudioClip Scream => Silence;
    public static AudioClip AcidAmbience => Silence;
    public static AudioClip Drums => Silence;
    public static AudioClip OilTankPoints => Silence;
    public static AudioClip OilTankComplete => Silence;
    public static AudioClip Reload => Silence;
    public static AudioClip Reels => Silence;
    public static AudioClip Notification => Silence;
    public static AudioClip Horn => Silence;
    public static AudioClip Siren => Silence;
    public static AudioClip Jingle => Silence;
    public static AudioClip Stunner => Silence;
    public static AudioClip SmgLoop => Silence;
    public static AudioClip MenuTheme => Silence;
    public static AudioClip RunRiff => Silence;
    public static AudioClip Lament => Silence;

    public static AudioClip[] Of(SfxManager.Type type) => [Silence];
}
