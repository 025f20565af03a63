namespace Drovask.Game;

/// <summary>Keeps exactly one of the three tracks playing.</summary>
public sealed class MusicManager : Singleton<MusicManager>
{
    public enum Track
    {
        Menu,
        Ingame,
        Endgame,
    }

    public required AudioSource menuMusic;
    public required AudioSource ingameMusic;
    public required AudioSource endgameMusic;

    /// <summary>A track that is already playing goes on from where it is.</summary>
    public void PlayMusic(Track track)
    {
        if (!Enum.IsDefined(track))
            return;

        Keep(menuMusic, track == Track.Menu);
        Keep(ingameMusic, track == Track.Ingame);
        Keep(endgameMusic, track == Track.Endgame);
    }

    private static void Keep(AudioSource source, bool playing)
    {
        if (!playing)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }
}
