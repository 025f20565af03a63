namespace Drovask.Game;

public sealed partial class EnemyCar
{
    /// <summary>How long the boost takes to come on, and to wear off.</summary>
    private const float NitroRampSeconds = 0.5f;

    public bool nitroEnabled;
    public float nitroSpeed;
    public float nitroTorque;
    public int nitroParticleCount;

    private float normalSpeed;
    private float normalTorque;
    private ParticleSystem? n2oParticle;

    private static GearScript? ActiveGear => GearScript.Instance;

    private static GearScript.SubCategory? ActiveGearKind => ActiveGear?.subCategory;

    /// <summary>While the nitro launcher's effect burns on this enemy, it drives faster than it can steer.</summary>
    public void NitroSpeedController()
    {
        if (!nitroEnabled)
            return;

        if (!n2oParticle.IsAlive())
            n2oParticle = FindNitroEffect()?.Get<ParticleSystem>();

        bool burning = n2oParticle is { IsEmitting: true };
        Ramp(ref CarController.m_Topspeed, normalSpeed, nitroSpeed, burning);
        Ramp(ref CarController.m_FullTorqueOverAllWheels, normalTorque, nitroTorque, burning);
        if (burning || CarController.m_Topspeed != normalSpeed)
            return;

        CarController.m_FullTorqueOverAllWheels = normalTorque;
        n2oParticle?.Owner.DestroyNow();
        nitroEnabled = false;
        nitroParticleCount--;
    }

    /// <summary>Whatever gear is in use now: a boost from the last run must not outlive a change of gear.</summary>
    public void ResetNitroController()
    {
        FindNitroEffect()?.DestroyNow();
        n2oParticle?.Owner.DestroyNow();
        CarController.m_Topspeed = normalSpeed;
        CarController.m_FullTorqueOverAllWheels = normalTorque;
        SetUpNitro();
        nitroParticleCount = 0;
        nitroEnabled = false;
    }

    private static void Ramp(ref float value, float normal, float boosted, bool up) =>
        value = Maths.MoveTowards(
            value,
            up ? boosted : normal,
            MathF.Abs(boosted - normal) * GameTime.Delta / NitroRampSeconds
        );

    private void SetUpNitro() => ActiveGear?.Owner.Get<NytroLauncher>()?.SetUp(this);

    private SceneObject? FindNitroEffect() =>
        ActiveGear?.optionalParticle is { } effect ? Owner.Find(effect.Name + Template.CloneSuffix) : null;
}
