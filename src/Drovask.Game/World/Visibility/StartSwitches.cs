namespace Drovask.Game;

/// <summary>Switches a light on at start, and then its own object off.</summary>
public sealed class SunshineShadowLight : Component
{
    public required Light Light;

    protected override void OnStart()
    {
        Light.Enabled = true;
        Owner.SetActive(false);
    }
}

/// <summary>Can put out, at start, a light that is only there to build a map by.</summary>
public sealed class Test_MapDrovaskDirectionalLight : Singleton<Test_MapDrovaskDirectionalLight>
{
    public bool normalizeLighting;

    protected override void OnStart()
    {
        if (normalizeLighting)
            Owner.Require<Light>().Enabled = false;
    }
}

/// <summary>Switches off, at start, every collider on its object and its active children.</summary>
public sealed class DisableCollider : Component
{
    protected override void OnStart() => Owner.GetInChildren<Collider>().ForEach(collider => collider.Enabled = false);
}
