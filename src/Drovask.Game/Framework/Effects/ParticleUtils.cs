namespace Drovask.Game;

/// <summary>Keeps its object's particle system at hand.</summary>
public sealed class ParticleUtils : Component
{
    public ParticleSystem? _particleSystem;

    protected override void OnEnable() => _particleSystem = Owner.Get<ParticleSystem>();
}

/// <summary>Marks an effect that its owner disposes of. It does nothing itself.</summary>
public sealed class ParticleSystemAutoDestroy : Component;
