/*
 * Groups the visits by map and launches once for each map. Tour first shoots the menu at the spawn
 * points, then starts the run and moves the car from visit to visit within it. The car and a pack
 * behind it are placed afresh at each visit, and the run-up is driven without a pilot, so position
 * and heading alone decide what is in the picture.
 */
using static Drovask.Game.EnemyManager;
using static Drovask.Game.GameManager;

namespace Drovask.Workbench;

/// <summary>The open maps: the menu at each start point, a chase through each district, and the last again at low quality.</summary>
public sealed class DistrictsChapter : Chapter
{
    /// <summary>
    /// X and Z are places on the map, Heading is in degrees, and Name becomes part of the picture's
    /// file name.
    /// </summary>
    private sealed record Visit(GameScene Map, string Name, float X, float Z, float Heading);

    /// <summary>Seconds of driving before the picture, which take the car about 45 m on from where it is put down.</summary>
    private const float RunUp = 2;

    // csharpier-ignore
    private static readonly Visit[] Visits =
    [
        new(GameScene.Desert, "fuel-stop", 20, 3, -90), new(GameScene.Desert, "town", -270, 198, 90), new(GameScene.Desert, "refinery", 206, 165, 12),
        new(GameScene.Desert, "scrapyard", 165, -185, 126), new(GameScene.Desert, "bone-field", -226, -337, 28), new(GameScene.Desert, "railway", 205, 433, 87),
        new(GameScene.Desert, "canyon", 325, -45, 88),
        new(GameScene.Winter, "docks", -67, -15, 0), new(GameScene.Winter, "bay", 12, -15, -12), new(GameScene.Winter, "radar-station", -220, -222, -118),
        new(GameScene.Winter, "village", -198, 245, -56), new(GameScene.Winter, "woods", 62, 290, 12),
        new(GameScene.Clean, "drag-strip", 0, -100, 0), new(GameScene.Clean, "ramps", 100, -145, 0), new(GameScene.Clean, "crash-yard", -115, -148, 0),
    ];

    /// <summary>On snow, white cars, which are the hardest to pick out.</summary>
    private static int? CarOn(GameScene map) =>
        map switch
        {
            GameScene.Winter => Wake,
            GameScene.Clean => SaltShaker,
            _ => null,
        };

    /// <summary>
    /// These are car numbers as Setup takes them.
    /// </summary>
    private const int Wake = 41;
    private const int SaltShaker = 56;

    private static readonly Enemy[] Pack = [Enemy.DeathBuggy, Enemy.BossFoot, Enemy.DeathBuggyAlt, Enemy.SoundBarrier];

    protected override void Play()
    {
        // GroupBy keeps the order in which the maps first appear, and gathers a map's visits even
        // if they are not listed side by side.
        foreach (IGrouping<GameScene, Visit> map in Visits.GroupBy(visit => visit.Map))
            Launch(new Setup { Map = map.Key, Car = CarOn(map.Key) }, game => Tour(game, [.. map]));
    }

    private void Tour(GameDriver game, Visit[] visits)
    {
        string map = LoadedGameScene.ToString().ToLowerInvariant();
        // Must come before StartRun, because these pictures show the menu. The index starts at 0
        // and the file names at 1.
        foreach ((int i, SceneObject start) in SpawnPoints.Instance!.Transforms.Index())
        {
            game.PlaceCar(start.Position, start.EulerAngles.Y);
            // Reset after the car has moved, so that the camera does not carry on from the
            // previous start point.
            CameraScript.Live.ResetCamera();
            game.StepSeconds(1);
            Shoot($"{map}-start-{i + 1}");
        }

        game.StartRun();
        game.StepSeconds(1);
        foreach (Visit visit in visits)
        {
            // The visits share one run, so enemies and damage are cleared before the next.
            EnemyManager.Live.ResetEnemies();
            game.Manager.carDamage = 0;
            game.PlaceCar(new Vector3(visit.X, 0.3f, visit.Z), visit.Heading);
            game.Car.Rigidbody.Velocity = game.Car.Owner.Forward * 20;
            // Two columns behind the car, in its own directions: the four stand at -4, 4, -4 and 4
            // across and 9, 13, 17 and 21 back.
            foreach ((int i, Enemy type) in Pack.Index())
                game.PlaceEnemy(type, game.Car.Owner.Rotation * new Vector3(i % 2 * 8 - 4, 0, -9 - 4 * i));
            game.StepSeconds(RunUp);
            Shoot($"{map}-{visit.Name}");
        }
        // No time passes after the last visit's picture, so the two show the same moment and
        // differ by the shadows alone.
        Display.Current.Shadows = false;
        Shoot($"{map}-low");
    }
}
