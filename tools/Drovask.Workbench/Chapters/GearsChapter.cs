/*
 * Launches once on the snow map and once for each gear in Scenes. Both kinds of launch drive for a
 * few seconds, put pursuers behind the car with SetPursuersOn, and call BringAbout to reach the
 * moment at which the gear acts. The pictures are timed from that moment, so the delays hold good
 * only if BringAbout returns right as it begins.
 */
using Enemy = Drovask.Game.EnemyManager.Enemy;

namespace Drovask.Workbench;

/// <summary>The gears at work in a chase, each on another car.</summary>
public sealed class GearsChapter : Chapter
{
    /// <summary>
    /// The limit in seconds for one wait; BringAbout may wait twice.
    /// </summary>
    private const float Patience = 12;

    /// <summary>Its cloud is shown as it grows, too.</summary>
    private const int NuclearGear = 21;

    private static readonly Enemy[] Pursuers =
    [
        Enemy.BossFoot,
        Enemy.DeathBuggy,
        Enemy.PeaceBringer,
        Enemy.SoundBarrier,
    ];

    /// <summary>The gear, and the seconds from when it acts until the picture.</summary>
    // csharpier-ignore
    private static readonly (int Gear, float Delay)[] Scenes =
    [
        (3, 0.12f), (5, 0.5f), (6, 0.6f), (7, 0.16f), (9, 0.08f), (14, 0.11f), (16, 0.08f), (17, 0.45f), (20, 0.08f),
        (22, 0.6f), (23, 0.35f), (4, 0.45f), (8, 0.6f), (12, 0.45f), (13, 0.45f), (18, 0.45f), (19, 0.35f), (25, 0.45f),
        (11, 0.8f), (10, 0.2f), (21, 2.6f), (33, 0.35f),
    ];

    protected override void Play()
    {
        Launch(new Setup { Map = GameManager.GameScene.Clean }, InTheSnow);
        // The car number is always even and from 0 to 16: gear 11 gives 22 % 18 = 4.
        foreach ((int gear, float delay) in Scenes)
            Launch(
                new Setup
                {
                    Gear = gear,
                    Car = gear * 2 % 18,
                    Seed = gear,
                },
                game =>
                {
                    var pilot = new Autopilot(game);
                    // Set before the run starts, so that the only pursuers are those placed below.
                    game.Manager.debugNoEnemies = true;
                    game.StartRun();
                    // Between 4 and 8 seconds, so that the scenes differ in place: gear 23 drives
                    // for 7.
                    pilot.Drive(seconds: 4 + gear % 5);
                    SetPursuersOn(game.Car.Owner);

                    BringAbout(pilot);
                    string name = GearCatalogue.Gears[gear].Key.ToLowerInvariant();
                    float[] earlier = gear == NuclearGear ? [0.5f, 1.3f] : [];
                    for (float shown = 0; shown < delay; shown += Sandbox.FrameSeconds)
                    {
                        pilot.Step();
                        // True for the one frame whose step reaches or passes the moment.
                        // Comparing for equality could miss it, as the frames need not land on it
                        // exactly.
                        if (earlier.Any(moment => shown < moment && shown + Sandbox.FrameSeconds >= moment))
                            Save($"{name}-{shown:0.0}s", Photographer.Through(Camera.Main!));
                    }
                    Save(name, Photographer.Through(Camera.Main!));
                }
            );
    }

    /// <summary>The weather over the menu, then tracers, plumes and a blast against white.</summary>
    private void InTheSnow(GameDriver game)
    {
        game.StepSeconds(2);
        Shoot("snowstorm");
        var pilot = new Autopilot(game);
        game.StartRun();
        pilot.Drive(seconds: 3);
        SetPursuersOn(game.Car.Owner);
        BringAbout(pilot);
        // Counts from the end of the list, so at least three enemies must be left; SetPursuersOn
        // added four.
        game.Enemies[^3].Explode();
        pilot.Drive(seconds: 0.35f);
        Shoot("snow");
    }

    private static void SetPursuersOn(SceneObject car)
    {
        foreach ((int i, Enemy type) in Pursuers.Index())
        {
            // Alternates sides and spreads outwards: the four are at -4, 7, -10 and 13 across and
            // 17, 21, 25 and 29 behind.
            var place = new Vector3((i % 2 * 2 - 1) * (4 + 3 * i), 1, -17 - 4 * i);
            EnemyManager.Live.InstantiateEnemy(type, car.ToWorldPoint(place), car.Rotation);
            // The new enemy is taken from the end of the list, so nothing may be added between
            // these two lines.
            EnemyCar pursuer = EnemyManager.Live.activeEnemyCars[^1];
            pursuer.Rigidbody.Velocity = CarScript.Instance.Rigidbody.Velocity;
            // Three times the endurance helps them last until the picture.
            pursuer.CarMaxDamage *= 3;
        }
    }

    /// <summary>Drives until the gear begins to act, or sets it off.</summary>
    private static void BringAbout(Autopilot pilot)
    {
        // Null when the active gear is a StunnerGear, whose particles then tell whether it is
        // acting.
        GearScript? gear = GearScript.Instance;
        bool IsActing() =>
            gear is null
                ? GameManager.Live.activeGear!.Require<StunnerGear>().Particles.EmissionEnabled
                : gear.fireSequence == GearScript.FireSequence.Firing;

        // A nuclear gear is set off by ending the run as wasted. Otherwise TriggerEmp is tried,
        // and if it returns true there is nothing to wait for. False, or no GearScript at all,
        // leads to the waits.
        if (gear?.subCategory == GearScript.SubCategory.Nuclear)
        {
            InGameScreen.Instance.TriggerWasted();
        }
        else if (gear?.TriggerEmp() != true)
        {
            // Waits for a pause first and then for the next start. A gear already in the middle of
            // firing would otherwise return at once, and the picture would come too late in its
            // action.
            pilot.DriveUntil(() => !IsActing(), Patience);
            pilot.DriveUntil(IsActing, Patience);
        }
    }
}
