using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class RunManagerTests
{
    [Fact]
    public void A_jump_of_the_score_raises_one_star_and_off_the_mesh_nothing_counts() =>
        Launch(game =>
        {
            game.StartRun();
            game.Manager.playerScore = 1;
            game.Manager.playerScore = 130;
            Assert.Equal((2, 1), (game.Manager.playerStars, SkullsNumber));
            game.Manager.playerScore = 131;
            Assert.Equal((3, 2), (game.Manager.playerStars, SkullsNumber));

            SceneSet.Current.FindFirst<NavSurface>()!.Enabled = false;
            game.StepUntil(() => !game.Car.IAWalkableArea, seconds: 2.1f);
            int score = game.Manager.playerScore;
            game.StepSeconds(1);
            Assert.Equal(score, game.Manager.playerScore);
            Assert.Equal(score, Preferences.GetInt("PlayerScore"));
        });

    [Fact]
    public void Damage_counts_only_in_a_run_and_wastes_the_car_at_its_resistance() =>
        Launch(game =>
        {
            game.Manager.carDamage = 9999;
            Assert.Equal((GameStatus.Start, 1), (gameStatus, game.Manager.health));

            game.StartRun();
            game.Manager.carDamage = game.Car.carResistance - 0.5f;
            Assert.Equal(GameStatus.During, gameStatus);
            game.Manager.carDamage += 0.5f;
            Assert.Equal(GameStatus.Finish, gameStatus);
            Assert.True(game.Car.isDead);
        });

    [Theory]
    [InlineData(0.45f, 0.45f, true, false)]
    [InlineData(0.7f, 0.7f, false, true)]
    [InlineData(0.7f, 0.45f, true, false)]
    [InlineData(0.7f, 0.7f - 1 / 3f, false, false)]
    [InlineData(0.45f, 0.1f, false, false)]
    [InlineData(0.7f, -0.2f, false, false)]
    public void The_smoke_is_the_stage_of_the_health_also_after_a_repair(
        float worstDamage,
        float damage,
        bool white,
        bool black
    ) =>
        Launch(game =>
        {
            game.StartRunAlone();
            bool Emits(Template<ParticleSystem> smoke) =>
                game
                    .Car.Owner.GetInChildren<ParticleSystem>()
                    .Single(system => system.Owner.Name == $"{smoke.Name}(Clone)")
                    .EmissionEnabled;

            game.Manager.carDamage = worstDamage * game.Manager.carMaxDamage;
            game.Manager.carDamage = damage * game.Manager.carMaxDamage;
            ParticleManager effects = ParticleManager.Live;
            Assert.Equal((white, black), (Emits(effects.pCarWhiteSmoke), Emits(effects.pCarBlackSmoke)));
        });

    [Fact]
    public void The_bust_counts_down_from_four_while_the_car_is_held() =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            game.KeepEnemiesAway();
            game.StepSeconds(0.5f);
            game.PinCarBeside(EnemyManager.Enemy.DeathBuggy);

            List<string> shown = [];
            game.StepUntil(
                () =>
                {
                    string text = InGameScreen.Instance.bustedTimer.Text;
                    if (BustedSensor.BeingBusted && (shown.Count == 0 || shown[^1] != text))
                        shown.Add(text);
                    return gameStatus == GameStatus.Finish;
                },
                seconds: 6
            );
            Assert.Equal(["4", "3", "2", "1", "0"], shown);
        });

    [Fact]
    public void Each_scored_map_keeps_its_own_best_across_a_relaunch()
    {
        FakeDevice device = new FakeDevice().With("PlayerBestScore", 500);
        Launch(
            device,
            game =>
            {
                foreach (
                    (GameScene map, int score) in new[]
                    {
                        (GameScene.Desert, 40),
                        (GameScene.Winter, 70),
                        (GameScene.Clean, 900),
                    }
                )
                {
                    game.ChangeMap(map);
                    game.Manager.playerScore = score;
                    game.Manager.SaveScore();
                }
                Assert.Equal((70, 570), (game.Manager.playerBestScore, game.Manager.playerBestTotalScore));
            }
        );
        Launch(device, _ => Assert.Equal([-1, 500, 70, 0, 0, -1], Enum.GetValues<GameScene>().Select(GetTopScore)));
    }

    [Theory]
    [InlineData(60, 35)]
    [InlineData(-1, int.MinValue)]
    public void Items_outside_the_catalogue_fall_back_to_the_defaults(int car, int gear) =>
        Launch(
            new Setup { Car = car, Gear = gear },
            game =>
            {
                Assert.StartsWith(ItemManager.Live.carMesh[0].Name, game.Manager.activeCar!.Name);
                Assert.StartsWith(ItemManager.Live.gearMesh[5].Name, game.Manager.activeGear!.Name);
            }
        );

    [Theory]
    [InlineData("Android OS 8.0 / API-26", 8, 0)]
    [InlineData("Android OS 8.0 / API-26", 4, 1)]
    [InlineData("Android OS 6.0 / API-23", 8, 1)]
    [InlineData("Android", 8, 0)]
    [InlineData("iPhone OS 12", 2, null)]
    public void The_first_launch_probes_the_device(string system, int cores, int? batterySaver)
    {
        var device = new FakeDevice
        {
            Info = new() { OperatingSystem = system, ProcessorCount = cores },
        };
        Launch(device, _ => Assert.Equal(batterySaver != 1, Display.Current.Shadows));
        Assert.Equal(batterySaver, device.Saved.Preferences.GetValueOrDefault("BatterySaver"));
    }

    /// <summary>The splash readies the shaders of the quality in force, so that none is compiled as a run starts.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_splash_already_shows_at_the_quality_last_chosen(int batterySaver) =>
        Launch(
            new Setup { Device = new FakeDevice().With("BatterySaver", batterySaver), FromSplash = true },
            game =>
            {
                game.StepUntil(() => SceneSet.Current.Active?.Index == GameContent.SplashScene, seconds: 1);
                Assert.Equal(batterySaver != 1, Display.Current.Shadows);
            }
        );

    [Theory]
    [InlineData(30, 3, false)]
    [InlineData(15, 3, true)]
    [InlineData(15, 0.4f, false)]
    public void Only_a_slow_run_switches_to_low_quality(int framesPerSecond, float seconds, bool low) =>
        Launch(game =>
        {
            game.StartRun();
            for (int frame = 0; frame < seconds * framesPerSecond; frame++)
                game.Runtime.RunFrame(1f / framesPerSecond);
            game.Manager.carDamage = 9999;
            Assert.Equal(low, game.Manager.batterySaver);
        });

    [Fact]
    public void High_quality_chosen_during_a_run_outlasts_its_end() =>
        Launch(game =>
        {
            game.StartRun();
            for (int frame = 0; frame < 3 * 15; frame++)
                game.Runtime.RunFrame(1f / 15);
            game.CrashOut();
            Assert.True(game.Manager.batterySaver);

            game.Replay();
            game.StartRun();
            game.Manager.HighQualitySettings();
            game.StepSeconds(2);
            game.CrashOut();
            Assert.False(game.Manager.batterySaver);
        });

    [Fact]
    public void Map_changes_do_not_compound_a_road_bonus_or_heavy_armour() =>
        Launch(
            gear: 24,
            game =>
            {
                (float, float) drive = (game.Car.originalSpeed, game.Car.originalTorque);
                game.Car.CarController.m_Topspeed *= 1.35f;
                game.ChangeMap(GameScene.Clean);
                game.ChangeMap(GameScene.Desert);
                Assert.Equal(drive, (game.Car.originalSpeed, game.Car.originalTorque));
            }
        );

    [Theory]
    [InlineData(21, true)]
    [InlineData(5, false)]
    public void Only_the_nuclear_blast_shakes_the_camera_as_the_run_ends(int gear, bool shakes) =>
        Launch(
            new Setup { Gear = gear, Map = GameScene.Clean },
            game =>
            {
                game.StartRunAlone();
                game.StepSeconds(1);
                InGameScreen.Instance.TriggerWasted();

                // Without a shake the camera stands on the diagonal of its fixed direction.
                float widest = 0;
                for (int frame = 0; frame < 60; frame++)
                {
                    game.Step();
                    Vector3 offset = MainCamera.Owner.Position - game.Car.Owner.Position;
                    widest = MathF.Max(widest, MathF.Abs(offset.X + offset.Z));
                }
                Assert.Equal(GameStatus.Finish, gameStatus);
                Assert.Equal(shakes, widest > 1);
            }
        );

    [Fact]
    public void The_camera_closes_in_as_the_run_starts_and_backs_off_with_speed() =>
        Launch(
            GameScene.Clean,
            game =>
            {
                Vector3 Offset() => MainCamera.Owner.Position - game.Car.Owner.Position;
                Assert.Equal(100, Offset().Y, tolerance: 2);

                game.StartRun();
                game.StepSeconds(3);

                float distance = 30 + 0.75f * game.Car.actualSpeed;
                Assert.True(
                    Vector3.Distance(new Vector3(1 / 1.5f, 1, -1 / 1.5f) * distance, Offset()) < 4,
                    $"{Offset()}"
                );
            }
        );
}
