/*
 * Runs each gear in a game of its own and applies the proof listed for its key.
 * A_gear_has_its_effect launches the run, lets FiringRange clear the plain, finds the fitted
 * GearScript and hands these to the proof. Proofs place their enemies first and then step through
 * range.Until or range.Wait, which put escorts back in position before each check; stepping the
 * game directly would let them drift.
 */
namespace Drovask.Game.Tests;

/// <summary>Each gear is taken into a run, and must show the effect that is its own.</summary>
public class EveryGearTests
{
    private delegate void Proof(GameDriver game, FiringRange range, GearScript gear);

    // csharpier-ignore
    private static Dictionary<string, Proof> Proofs => new()
    {
        ["None"] = DoesNothing,
        ["FrontSpikes"] = RamsHarder, ["RamPlough"] = RamsHarder, ["SideBlades"] = RamsHarder,
        ["Shotgun"] = ShootsTracers, ["Submachinegun"] = ShootsTracers, ["Gatling"] = ShootsTracers,
        ["Flamethrower"] = Shoots, ["WaterLauncher"] = Shoots, ["Laser"] = Shoots,
        ["SniperRifle"] = StopsItsTarget, ["FiftyCalRifle"] = ShootsThrough,
        ["RocketLauncher"] = LaunchesRockets, ["Cannon"] = LaunchesRockets,
        ["NitroLauncher"] = BoostsItsTarget,
        ["OilSlick"] = Confuses(slides: true), ["Smoke"] = Confuses(slides: false),
        ["SpikeStrips"] = Confuses(slides: false), ["NailsRain"] = Confuses(slides: false),
        ["Fallout"] = LeavesHazard(isUsedUp: false), ["Mines"] = LeavesHazard(isUsedUp: true),
        ["RollingBarrels"] = RollsBarrels,
        ["Emp"] = CancelsOneBust, ["Nuclear"] = TakesEnemiesAlong, ["Nitro"] = Boosts,
        ["HeavyMetal"] = TradesSpeedForArmour, ["TuningKit"] = GoesFaster, ["Stunner"] = Stuns,
    };

    /// <summary>
    /// A gear with a higher id is tested only once this count is raised, and its key needs an entry
    /// in Proofs or the lookup throws.
    /// </summary>
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, 35)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_gear_has_its_effect(int id)
    {
        // Each half of a double is tried in a run of its own.
        int[] halves = GearCatalogue.Gears[id].Pair is [_, _] pair ? pair : [id];
        // The run starts with the full id, so a double has both halves fitted each time and only
        // the proof changes.
        foreach (string key in halves.Select(half => GearCatalogue.Gears[half].Key))
            Launch(
                id,
                game =>
                {
                    var range = new FiringRange(game);
                    // Nothing may be found for a gear without a script; the null is passed on,
                    // which suits DoesNothing because it never reads the gear.
                    GearScript? gear = game
                        .Car.Owner.GetInChildren<GearScript>()
                        .Find(gear => gear.Owner.Name.StartsWith(key));
                    Proofs[key](game, range, gear!);
                }
            );
    }

    private static List<T> All<T>()
        where T : Component => SceneSet.Current.FindAll<T>();

    private static void DoesNothing(GameDriver game, FiringRange range, GearScript gear)
    {
        // The enemy sits behind the car, where the armed gears hit theirs, so this shows that an
        // escort takes no damage by itself.
        EnemyCar enemy = range.Escort(0, -12);
        range.Wait(6);
        Assert.Equal(0, enemy.CarDamage);
    }

    private static void RamsHarder(GameDriver game, FiringRange range, GearScript gear)
    {
        // The plain car does about 3.
        EnemyCar enemy = range.Loose(0, 8);
        // A loose enemy stopped in the car's path gets rammed; an escort would be moved out of
        // reach each frame.
        enemy.CarStop();
        range.Until(() => enemy.CarDamage > 0, seconds: 2);
        Assert.InRange(enemy.CarDamage, 7, 30);
    }

    private static void Shoots(GameDriver game, FiringRange range, GearScript gear)
    {
        EnemyCar enemy = range.Escort(6, -11);
        range.Until(() => enemy.CarDamage > 0);
        // Several shots may land before the check, so any whole multiple counts: at 5 per hit, 5,
        // 10 and 15 pass.
        Assert.Equal(0, enemy.CarDamage % gear.damage, tolerance: 0.001);
        Assert.True(gear.particle!.IsActive);
    }

    private static void ShootsTracers(GameDriver game, FiringRange range, GearScript gear)
    {
        Shoots(game, range, gear);
        // A hit is not enough for these guns: the static canSparkle must also turn false at some
        // point.
        range.Until(() => !ProjectilesManager.canSparkle);
    }

    private static void StopsItsTarget(GameDriver game, FiringRange range, GearScript gear)
    {
        EnemyCar enemy = range.Escort(20, -30);
        range.Until(() => enemy.CarDamage == gear.damage);
        Assert.NotEqual(BodyLocks.None, enemy.Rigidbody.Locks);
    }

    private static void ShootsThrough(GameDriver game, FiringRange range, GearScript gear)
    {
        (EnemyCar near, EnemyCar far) = (range.Escort(0, -30), range.Escort(0, -38));
        range.Until(() => near.CarDamage > 0);
        // Both are compared without another step, so one shot must have given the two enemies in
        // line its full damage.
        Assert.Equal((gear.damage, gear.damage), (near.CarDamage, far.CarDamage));
    }

    private static void LaunchesRockets(GameDriver game, FiringRange range, GearScript gear)
    {
        EnemyCar lowest = range.Escort(0, -20, EnemyManager.Enemy.DeathBuggy);
        range.Until(() => lowest.CarDamage > 0);
        Assert.Equal(gear.damage, lowest.CarDamage);
        Assert.Single(lowest.Owner.GetInChildren<GearMoveTowardsPlayer>());
        // The blast must leave the player's own car unharmed.
        Assert.Equal(0, game.Manager.carDamage);
    }

    private static void BoostsItsTarget(GameDriver game, FiringRange range, GearScript gear)
    {
        EnemyCar enemy = range.Escort(6, -14);
        float usual = enemy.CarController.m_Topspeed;
        // speedFactor divides, so a larger factor means a smaller boost: 4 would give 1.25 times
        // the usual top speed.
        float boosted = usual + usual / gear.Owner.Require<NytroLauncher>().speedFactor;
        range.Until(() => enemy.CarController.m_Topspeed >= boosted);
        // Switched off so that it cannot boost the enemy again while the test waits for the effect
        // to end and the exact former speed to return.
        gear.Enabled = false;
        range.Until(() => !enemy.nitroEnabled);
        Assert.Equal(usual, enemy.CarController.m_Topspeed);
    }

    /// <summary>
    /// Builds a proof for gears that confuse; slides tells whether random movement must come with
    /// it.
    /// </summary>
    private static Proof Confuses(bool slides) =>
        (_, range, _) =>
        {
            EnemyCar enemy = range.Escort(0, -14);
            range.Until(() => enemy.CarAIControl.confused);
            Assert.Equal(slides, enemy.CarAIControl.randomMovement);
            // The confusion has to outlast the moment it was noticed.
            range.Wait(0.3f);
            Assert.True(enemy.CarAIControl.confused);
        };

    private static Proof LeavesHazard(bool isUsedUp) =>
        (game, range, gear) =>
        {
            EnemyCar enemy = range.Escort(0, -14);
            range.Until(() => All<GearDrop>().Count > 0);
            GearDrop hazard = All<GearDrop>()[0];
            bool wasHit = false;
            // Only damage equal to the gear's own counts, and the flag keeps a hit that falls
            // between two checks.
            enemy.OnCarDamaged += (_, damage) => wasHit |= damage == gear.damage;
            range.Until(() => wasHit, seconds: 1);
            // The reference was taken before the hit, so it can tell a hazard that is spent from
            // one that stays.
            Assert.Equal(isUsedUp, !hazard.IsAlive());
            Assert.False(enemy.CarAIControl.confused);
        };

    private static void RollsBarrels(GameDriver game, FiringRange range, GearScript gear)
    {
        int announced = 0;
        GearDropPhysics.ExplosiveDetonated += () => announced++;
        EnemyCar[] flankers = [range.Escort(-6.5f, -16), range.Escort(6.5f, -16)];
        // Each flanker must be hit, one on either side; more than one barrel may reach it, hence
        // at least.
        range.Until(() => flankers.All(enemy => enemy.CarDamage >= gear.damage));
        Assert.Equal((0, 0), (announced, game.Manager.carDamage));
    }

    private static void CancelsOneBust(GameDriver game, FiringRange range, GearScript gear)
    {
        (EnemyCar near, EnemyCar far) = (range.Loose(6, 0), range.Loose(-30, 0));
        GameManager.TriggerBusted();
        // The enemy 6 units away is hurt and the one at 30 is out of reach.
        Assert.Equal((60, 0), (near.CarDamage, far.CarDamage));
        Assert.True(near.Rigidbody.Velocity.X > 20);
        // The gear absorbs the first bust; the second, below, ends the run.
        Assert.Equal(GameManager.GameStatus.During, GameManager.gameStatus);

        GameManager.TriggerBusted();
        Assert.Equal(GameManager.GameStatus.Finish, GameManager.gameStatus);
    }

    private static void TakesEnemiesAlong(GameDriver game, FiringRange range, GearScript gear)
    {
        (EnemyCar near, EnemyCar giant) = (range.Loose(8, 0), range.Loose(-17, 0, EnemyManager.Enemy.Gargantua));
        InGameScreen.Instance.TriggerWasted();
        Assert.Equal((200, 0), (near.CarDamage, giant.CarDamage));
        // The giant takes no damage but is thrown away from the car, which shows that the blast
        // did reach it.
        Assert.True(giant.Rigidbody.Velocity.X < -20);
        game.StepSeconds(1);
        Assert.Equal(0.08f, GameTime.Scale);
    }

    private static void Boosts(GameDriver game, FiringRange range, GearScript gear)
    {
        range.Until(() => game.Car.nitroEnabled);
        float before = game.Car.actualSpeed;
        // The speed is compared with that at ignition: from 20 it must pass 26 within two seconds.
        range.Until(() => game.Car.actualSpeed > 1.3f * before, seconds: 2);
        range.Until(() => !game.Car.nitroEnabled, seconds: 3.1f);
    }

    private static void TradesSpeedForArmour(GameDriver game, FiringRange range, GearScript gear)
    {
        CarEntry plain = CarCatalogue.Cars[0];
        range.Wait(4);
        // The lower bound makes sure that the car is slowed, not stuck; the wait before it gives
        // time to pick up speed.
        Assert.InRange(game.Car.actualSpeed, 0.7f * plain.Speed, 0.92f * plain.Speed);
        Assert.True(game.Manager.carMaxDamage > plain.Resistance);
    }

    private static void GoesFaster(GameDriver game, FiringRange range, GearScript gear) =>
        range.Until(() => game.Car.actualSpeed > 1.08f * CarCatalogue.Cars[0].Speed);

    private static void Stuns(GameDriver game, FiringRange range, GearScript gear)
    {
        (EnemyCar near, EnemyCar far) = (range.Escort(8, -4), range.Escort(0, -30));
        // The near enemy, about 9 units off, drops to half speed while the one at 30 keeps its
        // full multiplier.
        range.Until(() => near.CarController.MaxSpeedMultiplier == 0.5f);
        Assert.Equal(1, far.CarController.MaxSpeedMultiplier);
    }
}
