/*
 * Turns one volley into rays and applies what they hit. Fire calls FireVolley, which fans the rays
 * out around the direction of the target and passes each to ShootThrough if the gun penetrates, or
 * to Strike with its first hit. Both deal the damage, show an effect and record
 * lastFireDestination. The nitro launcher goes on to TreatWithNitro, which also lengthens the
 * firing phase.
 */
namespace Drovask.Game;

// The rays with which a gun does its damage.
public sealed partial class GearScript
{
    private const float SecondsStopped = 1;

    /// <summary>A gun aiming down from the roof must not shoot the car that carries it.</summary>
    private const int Shootable = ~(1 << Layers.Cars | 1 << Layers.IgnoreRays);

    private readonly List<RayHit> hits = [];

    /// <summary>
    /// Null means that a hit shows no effect. ShootThrough does not ask here and uses its own.
    /// </summary>
    private ParticleManager.Type? HitEffect =>
        subCategory switch
        {
            SubCategory.Laser => ParticleManager.Type.DamageSmoke,
            SubCategory.Flamethrower => ParticleManager.Type.DamageFlamethrower,
            SubCategory.Waterlauncher => ParticleManager.Type.DamageWater,
            SubCategory.NytroLauncher => null,
            _ => ParticleManager.Type.DamageExplosion,
        };

    /// <summary>
    /// The two kinds excluded still take the damage, but they do not catch the flames or prolong
    /// the firing.
    /// </summary>
    private static bool TakesNitro(EnemyCar enemy) =>
        enemy.carId is not (EnemyManager.Enemy.Man or EnemyManager.Enemy.Gargantua);

    private void FireVolley(SceneObject aim)
    {
        if (subCategory == SubCategory.Shotgun)
            PlayEverywhere(SfxManager.Type.Shotgun, 0.1f);

        // The rays start above the gear, but their direction is taken from gear to target, so they
        // run parallel to that line at the raised height.
        Vector3 castFrom = Owner.Position + adjustment;
        Vector3 raycastDir = (aim.Position - Owner.Position).Normalized;
        for (int i = 0; i < fireBullets; i++)
        {
            // Whole-number division. A fireRadius of 30 with 5 bullets gives steps of 6 degrees:
            // -15, -9, -3, 3 and 9. A single bullet with a radius of 0 goes straight at the
            // target, and with no bullets the loop never reaches the division.
            int shotPos = fireRadius / fireBullets * i - fireRadius / 2;
            Quaternion spreadAngle = Quaternion.AngleAxis(shotPos, Vector3.Up);
            Vector3 _dir = spreadAngle * raycastDir;
            if (penetrate)
                ShootThrough(castFrom, _dir);
            else if (Physics.Raycast(castFrom, _dir, out RayHit hit, _distance, Shootable))
                Strike(hit);
        }
    }

    private void ShootThrough(Vector3 origin, Vector3 direction)
    {
        // The far end of the ray, whatever it hits on the way.
        lastFireDestination = origin + direction * _distance;
        Physics.RaycastAll(origin, direction, hits, _distance, Shootable);
        foreach (RayHit hit in hits)
        {
            if (hit.Collider.IsEnemy(out EnemyCar? enemy))
            {
                enemy.AddDamage(damage, false);
                StopEnemyCar();
            }
            ShowEffect(ParticleManager.Type.DamageExplosion, hit.Point);
        }
    }

    private void Strike(RayHit hit)
    {
        if (hit.Collider.IsEnemy(out EnemyCar? enemy))
        {
            enemy.AddDamage(damage, false);
            if (subCategory == SubCategory.SniperRifle)
                StopEnemyCar();
            else if (subCategory == SubCategory.NytroLauncher && TakesNitro(enemy))
                TreatWithNitro(enemy);
        }

        lastFireDestination = hit.Point;
        if (HitEffect is { } effect)
            ShowEffect(effect, hit.Point);
    }

    private void StopEnemyCar() => targetEnemyScript?.StopFor(SecondsStopped);

    private void TreatWithNitro(EnemyCar enemy)
    {
        // An enemy gets one set of flames, which later hits find by name and play again.
        if (enemy.nitroParticleCount == 0)
        {
            ParticleSystem fresh = optionalParticle!.Instantiate(enemy.Owner);
            // Stopped while the durations are changed; Play below starts it again.
            fresh.Stop();
            foreach (ParticleSystem layer in fresh.Owner.GetInChildren<ParticleSystem>(includeInactive: true))
                layer.Duration = Owner.Require<NytroLauncher>().nitroTime;
            enemy.nitroParticleCount++;
        }

        SceneObject? flames = enemy.Owner.Find(optionalParticle!.Name + Template.CloneSuffix);
        flames?.SetActive(true);
        flames?.Require<ParticleSystem>().Play();
        enemy.nitroEnabled = true;

        // The launcher keeps firing for as long as it keeps hitting.
        fireRateTimer = 0;
    }
}
