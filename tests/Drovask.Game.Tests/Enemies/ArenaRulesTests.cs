/*
 * Tests the arena's rules for spawning, scoring and lighting. InArena starts a run on a plain with
 * the arena's rules, disarms the game and hands it to the script. The scripts overwrite the
 * threshold tables of the live managers, then step the game or deal damage and read back enemy
 * counts, score and cap.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Game.Tests;

public sealed class ArenaRulesTests
{
    private static Arena Arena => Arena.Live;

    [Fact]
    public void After_the_quiet_time_it_fills_with_buggies_to_a_cap_that_follows_the_threat() =>
        InArena(game =>
        {
            game.StepSeconds(Arena.secondsWithoutEnemies - 0.2f);
            Assert.Empty(game.Enemies);

            (ArenaSkullManager.Live.skullNumber, ArenaSkullManager.Live.spawnNumber) = ([1, 5], [3, 6]);
            // The cap belongs to the highest threshold reached: threat 1 gives 3, threat 5 gives
            // 6, and 6 lies past the last threshold and keeps 6.
            foreach ((int threat, int cap) in new[] { (1, 3), (5, 6), (6, 6) })
            {
                game.Manager.playerStars = threat;
                // Asks for another type on purpose; the last check shows that nothing but buggies
                // came.
                EnemyManager.Live.SpawnEnemy(Enemy.BossFoot);
                game.StepUntil(() => game.Enemies.Count == cap, seconds: 15);
                game.StepSeconds(2);
                Assert.InRange(game.Enemies.Count, 1, cap);
            }
            Assert.All(game.Enemies, enemy => Assert.Equal(Enemy.DeathBuggy, enemy.carId));
        });

    [Fact]
    public void Requests_that_find_no_place_do_not_pile_up() =>
        InArena(game =>
        {
            // Without a navigation surface no spawn can find a place, so requests stay pending and
            // their number must stop at the cap.
            SceneSet.Current.FindFirst<NavSurface>()!.Enabled = false;
            game.StepSeconds(Arena.secondsWithoutEnemies + 2);
            Assert.InRange(EnemyManager.Live.PendingRequests, 1, Arena.carsInGame);
        });

    [Fact]
    public void Only_near_kills_score_but_all_raise_the_cap_by_kills() =>
        InArena(game =>
        {
            Arena.enemiesSpawnFactor = Arena.SpawnFactor.ByKills;
            (ArenaKillManager.Live.killNumber, ArenaKillManager.Live.spawnNumber) = ([0, 2, 3], [7, 10, 14]);
            // Kills run from 1 to 4 against the thresholds 0, 2 and 3, so the caps are 7, 10, 14
            // and 14. Only the first victim stands within the scoring distance, by one metre, yet
            // the others count as kills.
            foreach (
                (float beyond, int score, int cap) in new[]
                {
                    (-1, Arena.buggyScore, 7),
                    (1, 0, 10),
                    (1, 0, 14),
                    (1f, 0, 14),
                }
            )
            {
                int before = game.Manager.playerScore;
                game.PlaceEnemy(Enemy.Leviathan, Vector3.Right * (Arena.distanceForScoreUpdate + beyond))
                    .AddDamage(999, false);
                Assert.Equal((score, cap), (game.Manager.playerScore - before, Arena.carsInGame));
            }

            Arena.Restart();
            Assert.True(Arena is { kills: 0, waitingForSpawn: true, canSpawn: false });
        });

    [Fact]
    public void Its_lamps_follow_the_battery_saver() =>
        InArena(game =>
        {
            // The lamp must exist and carry the tag before the scene setup that is to switch it
            // off.
            Light lamp = new SceneObject("Lamp") { Tag = Arena.lightsTag }.Add(new Light(LightKind.Point));
            game.Manager.LowQualitySettings();
            Arena.SceneSetup();
            game.Step();
            Assert.False(lamp.Enabled);

            game.Manager.HighQualitySettings();
            Arena.CheckLights();
            Assert.True(lamp.Enabled);
        });

    private static void InArena(Action<GameDriver> script) =>
        Launch(game =>
        {
            game.StartRunOnPlain(GameManager.GameScene.Arena);
            game.Disarm();
            script(game);
        });
}
