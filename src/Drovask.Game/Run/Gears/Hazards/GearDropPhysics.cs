namespace Drovask.Game;

/// <summary>A rolling barrel that blows up against any car, or by itself when its time is up.</summary>
public sealed class GearDropPhysics : TimedDrop
{
    private const float Impulse = 600;
    private const float ImpulseRadius = 100;

    /// <summary>One of the helicopter's barrels went off against a car.</summary>
    public static event Action? ExplosiveDetonated;

    protected override void Expire() => Blow(ParticleManager.Type.CarExplosion);

    protected override void OnContactEnter(in Contact contact)
    {
        if (IsSpent)
            return;

        switch (IVehicle.Behind(contact.Other))
        {
            case EnemyCar enemy:
                enemy.AddDamage(damage, true);
                enemy.Rigidbody.AddExplosionImpulse(Impulse, contact.Other.Position, ImpulseRadius);
                break;
            case CarScript car:
                car.ExplosiveTriggered(Owner);
                break;
            default:
                return;
        }
        Detonate();
    }

    private void Detonate()
    {
        if (Item == DropItem.Item.HelicopterBarrel)
            ExplosiveDetonated?.Invoke();
        Expire();
    }
}
