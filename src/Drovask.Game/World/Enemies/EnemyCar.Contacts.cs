/*
 * Turns the enemy's collisions into damage, crash sounds and locks on its movement. A first touch
 * costs damage by weight and speed, and only during a run. A lasting touch holds the enemy still
 * against a slow player's car, or kills it on a deadly object. The Gargantua has extra rules,
 * which come before the check for a run.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Game;

public sealed partial class EnemyCar
{
    private const string DeadlyTag = "Deadly";
    private const float GargantuaTouchDamage = 80;

    /// <summary>An enemy that touches a car slower than this stops, so as to pin it and not push it on.</summary>
    private const float PinningSpeed = 10;

    /// <summary>Crashes make no sound for this long after placement.</summary>
    private const float SilentSeconds = 1;

    private static bool PlayerIsSlow => CarScript.Instance.actualSpeed < PinningSpeed;

    protected override void OnContactEnter(in Contact contact)
    {
        int layer = contact.Other.Layer;
        if (carId == Enemy.Gargantua)
            TouchAsGargantua(layer);
        if (!RunIsOn || Impacts.IsGround(layer))
            return;

        float tonnes = Impacts.Tonnes(contact);
        float speed = contact.RelativeVelocity.Length();
        if (layer == Layers.Cars)
        {
            // The base damage of the player's car is added to the speed, so it too is scaled by
            // the weight.
            AddDamage(ImpactDamage(tonnes, speed + CarScript.Instance.carBaseDamage), false);
            if (PlayerIsSlow)
                CarStop();
        }
        else if (layer is Layers.Default or Layers.Undestructable ? DamageWithWall : FriendlyFire)
        {
            // The Default and Undestructable layers count only with DamageWithWall, any other only
            // with FriendlyFire.
            AddDamage(ImpactDamage(tonnes, speed), true);
        }

        if (soundCounter > SilentSeconds)
            Impacts.PlayCrash(speed, Owner.Position);
    }

    protected override void OnContactStay(in Contact contact)
    {
        // Set anew while the touch lasts, because GuardLocks lifts locks after a while.
        if (!IsDead && contact.Other.Layer == Layers.Cars && PlayerIsSlow)
            Hold();
        if (contact.Other.Tag == DeadlyTag)
            Die();
    }

    private static int ImpactDamage(float tonnes, float speed) =>
        Maths.RoundToInt(tonnes * speed * GameParams.impactMultiplier);

    private void TouchAsGargantua(int layer)
    {
        if (layer == Layers.Cars || (layer == Layers.EnemyCars && FriendlyFire))
            AddDamage(GargantuaTouchDamage, layer == Layers.EnemyCars);
        // After the finish any touch sets it off, even that of the ground.
        if (GameManager.gameStatus == GameManager.GameStatus.Finish)
            Explode();
    }
}
