namespace Drovask.Game;

/// <summary>Shows the short-lived effects from pools, and builds the long-lived ones that a car carries.</summary>
public sealed partial class ParticleManager : Singleton<ParticleManager>
{
    private const float SecondsUntilReturn = 5;

    private static SceneObject? particlesParent;

    private readonly Dictionary<Type, Queue<SceneObject>> particlePoolObj = [];
    private readonly HashSet<SceneObject> lent = [];
    private readonly Dictionary<Template, float> durations = [];
    private readonly TimedReturns<(SceneObject Effect, Queue<SceneObject> Pool)> returns = new();

    /// <summary>
    /// Shows an effect that follows <paramref name="parent"/>, if there is one. With <paramref name="autoDestroy"/> it
    /// goes back to its pool after five seconds; without, it stays where it is for good.
    /// </summary>
    public void NewParticle(Type particle, Vector3 position, SceneObject? parent, bool autoDestroy)
    {
        SceneObject _particle = RequestParticle(particle, autoDestroy);
        Kind kind = kinds[particle];
        _particle.SetPose(position, kind.Rotation);
        _particle.LocalScale = new Vector3(kind.Scale);
        if (parent.IsAlive())
            _particle.SetParent(parent);
        _particle.SetActive(true);
    }

    /// <summary>Ends the pooled effects that follow an object, which would start over when it is next switched on.</summary>
    public void EndEffectsOn(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (lent.Contains(parent.Children[i]))
                parent.Children[i].SetActive(false);
        }
    }

    /// <summary>An inactive effect, parked under the holder.</summary>
    public SceneObject RequestParticle(Type type, bool autoDestroy)
    {
        if (!particlePoolObj.TryGetValue(type, out Queue<SceneObject>? pool))
            particlePoolObj[type] = pool = [];
        if (!pool.TryDequeue(out SceneObject? requestedParticle))
            requestedParticle = TemplateOf(type).Instantiate(particlesParent).Owner;

        requestedParticle.SetActive(false);
        if (autoDestroy)
        {
            lent.Add(requestedParticle);
            returns.Lend((requestedParticle, pool), SecondsUntilReturn);
        }
        return requestedParticle;
    }

    /// <summary>A new dust or snow emitter, left at the world's origin. It belongs to the caller.</summary>
    public ParticleSystem WheelParticles(Type particle, SceneObject? parent) =>
        TemplateOf(particle).Instantiate(Vector3.Zero, Quaternion.Identity, parent ?? particlesParent);

    /// <summary>A new smoke at the parent's origin. It belongs to the caller.</summary>
    public ParticleSystem SmokeParticles(Type particle, SceneObject? parent)
    {
        ParticleSystem smoke = TemplateOf(particle).Instantiate(parent ?? particlesParent);
        smoke.Owner.LocalRotation = kinds[particle].Rotation;
        return smoke;
    }

    /// <summary>The seconds for which a template's own system emits.</summary>
    public float DurationOf(Template<ParticleSystem> template)
    {
        if (!durations.TryGetValue(template, out float seconds))
        {
            ParticleSystem sample = template.Instantiate(particlesParent);
            seconds = durations[template] = sample.Duration;
            sample.Owner.DestroyNow();
        }
        return seconds;
    }

    protected override void OnCreate()
    {
        _instance = this;
        if (!particlesParent.IsAlive())
            particlesParent = Owner.AddChild("ParticlesPool");
    }

    protected override void OnEnable() => StartRoutine(ReturnWhenDue());

    /// <summary>Loans outstanding when the service is switched off are never returned, as with a routine for each.</summary>
    protected override void OnDisable() => returns.Clear();

    private IEnumerator<Wait> ReturnWhenDue()
    {
        while (true)
        {
            while (returns.TryTakeDue(out (SceneObject Effect, Queue<SceneObject> Pool) loan))
                Return(loan.Effect, loan.Pool);
            yield return Wait.NextFrame;
        }
    }

    private void Return(SceneObject effect, Queue<SceneObject> pool)
    {
        lent.Remove(effect);
        if (!effect.IsAlive())
            return;

        effect.SetActive(false);
        effect.SetParent(particlesParent);
        pool.Enqueue(effect);
    }
}
