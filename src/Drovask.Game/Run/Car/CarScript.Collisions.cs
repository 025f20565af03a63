/*
 * Turns what strikes the player's car into damage, sound and the Hit event, and switches automatic
 * reversing on and off. Damage reaches GameManager.Live.carDamage from contacts, explosives and
 * IVehicle.Hurt, but Hurt does not raise Hit. The contact handlers work only while RunIsOn holds,
 * and skip contacts whose normal lies near the car's up direction.
 */
namespace Drovask.Game;

public sealed partial class CarScript
{
    private const float BarrelImpulse = 7500,
        BarrelRadius = 10;

    private float carImpactMultiplier;
    private bool hasHit;

    /// <summary>Raised the first time that this run's car is hit.</summary>
    public static event Action? Hit;

    Rigidbody IVehicle.Rigidbody => Rigidbody;

    void IVehicle.Hurt(float damage) => GameManager.Live.carDamage += damage;

    void IVehicle.ExplosiveTriggered(Explosive explosive) => ExplosiveTriggered(explosive.Owner);

    public void ExplosiveTriggered(SceneObject explosive)
    {
        GameManager.Live.carDamage += GameParams.barrelDamage;
        Rigidbody.AddExplosionImpulse(BarrelImpulse, explosive.Position, BarrelRadius);
        NoteHit();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!RunIsOn || Impacts.IsGround(contact.Other.Layer) || !ComesFromTheSide(contact))
            return;

        float speed = contact.RelativeVelocity.Length();
        // 1.5 tonnes at 20 metres per second with a multiplier of 0.5 cost 15; a light touch can
        // round to nothing and still counts as a hit.
        GameManager.Live.carDamage += Maths.RoundToInt(Impacts.Tonnes(contact) * speed * carImpactMultiplier);
        if (contact.Other.Layer != GameLayers.CarsLayer.Value && soundCounter > 1)
            Impacts.PlayCrash(speed, Owner.Position);
        NoteHit();
    }

    /// <summary>A car that pushes head-on against a wall backs off by itself, until something stops it from behind.</summary>
    protected override void OnContactStay(in Contact contact)
    {
        int layer = contact.Other.Layer;
        bool isWall = layer == GameLayers.UndestructableLayer.Value;
        bool blocks = isWall || layer == GameLayers.EnemyCarsLayer.Value || layer == GameLayers.TerrainRampLayer.Value;
        if (!RunIsOn || !blocks || !ComesFromTheSide(contact) || actualSpeed >= CrawlSpeed)
            return;

        // A normal pointing against the car's forward direction means that the obstacle is ahead.
        // Only a wall ahead starts the reversing; an enemy car or a ramp ahead leaves the flag as
        // it is.
        if (Vector3.Dot(contact.Normal, Owner.Forward) >= 0)
            CarUserControl.autoReverse = false;
        else if (isWall)
            CarUserControl.autoReverse = true;
    }

    /// <summary>As against a landing.</summary>
    private bool ComesFromTheSide(in Contact contact) => Vector3.Dot(contact.Normal, Owner.Up) < 0.5f;

    private void NoteHit()
    {
        if (!hasHit)
            Hit?.Invoke();
        hasHit = true;
    }
}
