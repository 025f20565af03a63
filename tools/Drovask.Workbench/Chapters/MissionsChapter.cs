/*
 * Brings the missions to their states by completing them in code, and uses the pause dialog to
 * skip the one at index 1. Indexes 0, 1 and 2 are dealt with in that order, so the last completion
 * leads to the bonus.
 */
namespace Drovask.Workbench;

/// <summary>Both mission banners, the pause dialog with its skip panel, and oil on the road.</summary>
public sealed class MissionsChapter : Chapter
{
    protected override void Play() =>
        Launch(game =>
        {
            MissionManagerV2 missions = MissionManagerV2.Instance;
            game.StepSeconds(4);
            Shoot("menu-banner");
            game.StartRun();
            // Comes before any mission is completed, so that no banner from that covers the spill.
            ShowOil(game);

            missions.GetMissionStatus(0).Complete();
            game.StepSeconds(0.55f);
            Shoot("completed");
            game.Press(Key.Escape);
            Shoot("pause");
            game.Click("Skip1");
            Shoot("skip");
            game.Click("Pay");
            game.Press(Key.Escape);

            missions.GetMissionStatus(2).Complete();
            game.StepSeconds(3.8f);
            Shoot("bonus");
            game.Press(Key.Escape);
            Shoot("all-done");
        });

    private void ShowOil(GameDriver game)
    {
        game.StepSeconds(2);
        SceneObject car = game.Car.Owner;
        // Ahead and to the right of the car, in its own directions; the next line finds the new
        // enemy at the end of the list.
        EnemyManager.Live.InstantiateEnemy(EnemyManager.Enemy.GiftCar, car.ToWorldPoint(new(12, 1, 34)), car.Rotation);
        EnemyManager.Live.activeEnemyCars[^1].AddDamage(14, frieldyFire: false);
        game.StepSeconds(1.2f);
        Shoot("spill");
    }
}
