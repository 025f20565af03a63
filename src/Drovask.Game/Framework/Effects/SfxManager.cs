namespace Drovask.Game;

/// <summary>Plays every sound effect as a one-shot on a pooled source.</summary>
public sealed partial class SfxManager : Singleton<SfxManager>
{
    private static SceneObject? poolParent;

    private readonly Dictionary<Type, Queue<AudioSource>> sfxPoolObj = Enum.GetValues<Type>()
        .ToDictionary(type => type, _ => new Queue<AudioSource>());

    private readonly List<(AudioSource Source, Type Type)> lent = [];

    private int minDistance;
    private int maxDistance;

    /// <summary>The looping ambience of an acid pool. The player's car sets its volume.</summary>
    public required AudioSource radioactiveArea;

    /// <param name="isEverywhere">Heard at full volume wherever the listener is, instead of from <paramref name="pos"/>.</param>
    public void PlaySFXAt(Type type, float vol, Vector3 pos, bool isEverywhere, bool variablePitch)
    {
        Kind kind = kinds[type];
        if (kind.Distances is { } distances)
            (minDistance, maxDistance) = distances;

        AudioSource source = PlayClipAt(kind.Clip(this), pos, isEverywhere, minDistance, type);
        source.Volume = vol;
        source.Pitch = variablePitch ? RandomPitch() : 1;
    }

    public AudioSource PlayClipAt(AudioClip clip, Vector3 position, bool everywhere, int minimumDistance, Type type)
    {
        AudioSource source = GetSFXFromPool(type) ?? new SceneObject("TempAudio", poolParent).Add(new AudioSource());
        source.Owner.SetActive(true);
        source.Owner.Position = position;
        source.Clip = clip;
        source.SpatialBlend = everywhere ? 0 : 1;
        (source.MinDistance, source.MaxDistance) = (minimumDistance, maxDistance);
        source.Mute = ScreenManager.Instance?.currentScreen?.screenType == GameScreens.Result;
        source.Play();
        lent.Add((source, type));
        return source;
    }

    public AudioSource? GetSFXFromPool(Type type) => sfxPoolObj[type].TryDequeue(out AudioSource? idle) ? idle : null;

    internal static float RandomPitch() => Rng.Range(0.9f, 1.1f);

    protected override void OnCreate()
    {
        _instance = this;
        Holder.Ensure(ref poolParent, "SfxPoolParent");
    }

    protected override void OnEnable() => StartRoutine(ReturnWhenSilent());

    /// <summary>Sources out when the service is switched off are never returned, as with a routine for each.</summary>
    protected override void OnDisable() => lent.Clear();

    /// <summary>
    /// A clip at pitch p sounds for its length divided by p, so each source says when it has finished. One list for
    /// all of them takes no memory per sound once it has grown to the most that play at once.
    /// </summary>
    private IEnumerator<Wait> ReturnWhenSilent()
    {
        while (true)
        {
            int kept = 0;
            for (int i = 0; i < lent.Count; i++)
            {
                (AudioSource source, Type type) = lent[i];
                if (source.IsPlaying)
                {
                    lent[kept++] = lent[i];
                    continue;
                }
                source.Owner.SetActive(false);
                sfxPoolObj[type].Enqueue(source);
            }
            lent.RemoveRange(kept, lent.Count - kept);
            yield return Wait.NextFrame;
        }
    }
}
