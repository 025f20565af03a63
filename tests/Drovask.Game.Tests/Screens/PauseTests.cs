/*
 * Drives runs into and out of the pause and checks what is held, what is reset and what is paid
 * for. Each test hands Launch a script that presses keys or clicks buttons by name, steps the
 * game's time, and then reads shared state such as the game status, the time scale, the volume,
 * the cash and the live mission slots. The theory on held movements takes its cases from the
 * Movements table, whose entries start something during a run and return how long to wait and what
 * must then be true. Steps matter in these scripts, because the game only moves on when it is
 * stepped.
 */
using static Drovask.Game.GameManager;
using static Drovask.Game.Mission.MissionStatus;

namespace Drovask.Game.Tests;

public sealed class PauseTests
{
    /// <summary>
    /// Looked up anew on each use, so it follows whatever modal is current. The cast throws if that
    /// is another kind of modal, and using the result fails if there is none.
    /// </summary>
    private static ModalPause Dialog => (ModalPause)ScreenManager.Live.currentModal!;

    /// <summary>
    /// Each sets going something of the run that moves by itself, and gives a test of where it should be that many
    /// seconds after a pause, had the pause only held it.
    /// </summary>
    private static readonly Dictionary<
        string,
        Func<GameDriver, (float Seconds, Func<bool> IsWhereItShouldBe)>
    > Movements = new()
    {
        ["an oil can that the magnet pulls"] = game =>
        {
            // The can starts 20 units to the car's right and its target stands 10 further on. The
            // target is a still object, so the can's final place is known beforehand.
            Vector3 side = game.Car.Owner.Position + game.Car.Owner.Right * 20;
            SceneObject target = new("Magnet") { Position = side + game.Car.Owner.Right * 10 };
            Cash can = OilPickups.Placed.Instantiate(side, Quaternion.Identity).Require<Cash>();
            can.FlyTo(target);
            return (4, () => Vector3.Distance(can.Owner.Position, target.Position) < 0.01f);
        },
        ["a nitro surge"] = game =>
        {
            // A second into its three, the surge still gives some 1.8 times the ground's speed.
            const float StillSurging = 1.7f;
            // The ordinary top speed has to be read before ChangeSpeed runs with nitro on, since
            // it is the yardstick for the surge. The check comes about 1.2 seconds of game time
            // after that: 0.2 before the pause and 1 after it.
            float cruising = game.Car.CarController.m_Topspeed;
            game.Car.nitroEnabled = true;
            game.Car.ChangeSpeed();
            game.Car.nitroEnabled = false;
            return (1, () => game.Car.CarController.m_Topspeed > StillSurging * cruising);
        },
        ["the checkpoint's label"] = game =>
        {
            SceneObject label = InGameScreen.Instance.checkPoint;
            float largest = 0;
            // The scale is sampled at every Stepped event because the label has gone by the time
            // of the check. The largest sample must be exactly 1, so growth that was cut short and
            // growth past full size both fail.
            game.Stepped += () => largest = MathF.Max(largest, label.LocalScale.X);
            InGameScreen.Instance.StartRoutine(InGameScreen.Instance.ShowCheckpointText(0.5f, 0.5f));
            return (4, () => largest == 1 && !label.ActiveSelf);
        },
    };

    [Theory]
    [InlineData("an oil can that the magnet pulls")]
    [InlineData("a nitro surge")]
    [InlineData("the checkpoint's label")]
    public void What_a_pause_holds_goes_on_from_where_it_stood(string movement) =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            game.KeepEnemiesAway();
            game.StepSeconds(1);
            (float seconds, Func<bool> isWhereItShouldBe) = Movements[movement](game);
            // Lets the movement get under way, so that the pause catches it in the middle rather
            // than at its start.
            game.StepSeconds(0.2f);
            game.Press(Key.Escape);
            // The second press resumes the run. The assertion after it matters because a game
            // still paused would hold the movement back and make the final check fail for another
            // reason.
            game.Press(Key.Escape);
            Assert.False(isGamePaused);

            game.StepSeconds(seconds);
            Assert.True(isWhereItShouldBe());
        });

    [Fact]
    public void Escape_stops_time_and_sound_the_settings_come_back_to_it_and_escape_resumes() =>
        Launch(game =>
        {
            game.StartRun();
            game.Press(Key.Escape);
            game.Press(Key.Right);
            game.Press(Key.Enter);
            // The settings now lie over the pause: the dialog is still the current modal but no
            // longer runs until Escape brings it back.
            Assert.False(Dialog.IsRunning);
            game.Press(Key.Escape);
            Assert.Equal((true, 0, 0), (Dialog.IsRunning, GameTime.Scale, AudioListener.Volume));

            game.Press(Key.Escape);
            Assert.Equal((false, 1, 1), (isGamePaused, GameTime.Scale, AudioListener.Volume));
        });

    [Theory]
    [InlineData("Desert")]
    [InlineData("Winter")]
    [InlineData("Arena")]
    [InlineData("Diekar")]
    [InlineData("Clean")]
    public void Restart_gives_a_clean_run(string map) =>
        Launch(
            Enum.Parse<GameScene>(map),
            game =>
            {
                // A mission that counts seconds shows whether the restart clears progress: nine
                // seconds of driving come before it, and the amount must be zero afterwards.
                Mission.MissionStatus mission = MissionSlots.Pursue((BindingIndex.SecondsElapsed, 500));
                game.StartRun();
                Assert.False(new Autopilot(game).Drive(seconds: 9));
                // Guarantees some damage to clear, whatever the driving did to the car.
                game.Manager.carDamage += 5;
                game.Press(Key.Escape);
                game.Click("Restart");
                // Pressed while the restart is under way. It must not leave the game paused or
                // time stopped, which the checks on status and scale below would show.
                game.Press(Key.Escape);
                game.AwaitMenu();
                game.StepSeconds(3);

                Assert.Equal((GameStatus.Start, false, 1), (gameStatus, isGamePaused, GameTime.Scale));
                // Three seconds have passed in the menu by now, so a zero amount also shows that
                // time there does not count towards the mission.
                Assert.Equal((0, 0, 0), (game.Manager.playerScore, game.Manager.carDamage, mission.CurrentAmount));
                Assert.Empty(game.Enemies);
                game.StartRun();
                // The amount has to equal 3 within four seconds of the new run. Progress left over
                // from the nine seconds of the first run would already be past 3 and never match.
                Assert.True(new Autopilot(game).DriveUntil(() => mission.CurrentAmount == 3, seconds: 4));
                Assert.True(game.Car.Rigidbody.Velocity.Length() > 5);
            }
        );

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Controller)]
    public void Going_back_from_the_skip_question_keeps_the_pause(InputDevice device) =>
        Launch(game =>
        {
            Action back =
                device == InputDevice.Keyboard ? () => game.Press(Key.Escape) : () => game.Press(PadButton.Unconfirm);
            game.StartRun();
            game.Press(Key.Escape);
            game.Click("Skip0");
            back();
            // The first step back closes only the skip question, so the dialog runs and time
            // stands still. The second one, below, ends the pause.
            Assert.Equal((true, false, 0), (Dialog.IsRunning, Dialog.modalSkip.ActiveSelf, GameTime.Scale));

            back();
            Assert.Equal((false, 1), (isGamePaused, GameTime.Scale));
        });

    [Fact]
    public void A_done_mission_is_not_skipped_again_nor_paid_for() =>
        Launch(
            new FakeDevice().With("PlayerCash", 900),
            game =>
            {
                foreach (int slot in (int[])[0, 1, 2])
                    MissionManagerV2.Instance.SkipMission(slot);
                // Read after all three skips, so their prices and any bonus are already in the
                // figure. From here on the cash must not change, whether a skip is asked for
                // through the dialog or directly from the manager.
                int withBonus = game.Manager.playerCash;
                game.StartRun();
                game.Press(Key.Escape);
                Dialog.OpenSkipModal(0);
                Dialog.SkipPayingCoins();
                MissionManagerV2.Instance.SkipMission(1);
                Assert.Equal(withBonus, game.Manager.playerCash);
            }
        );

    [Fact]
    public void Nothing_counts_while_the_run_is_paused() =>
        Launch(game =>
        {
            Mission.MissionStatus mission = MissionSlots.Pursue((BindingIndex.MakeAppearHolvard, 1000));
            game.StartRun();
            game.PlaceEnemy(EnemyManager.Enemy.Helicopter, new Vector3(20, 0, 0));
            // Waits until the mission has really begun to count. Otherwise an amount that stays at
            // zero would pass without showing anything about the pause.
            game.StepUntil(() => mission.CurrentAmount > 0, seconds: 10);
            game.Press(Key.Escape);
            int counted = mission.CurrentAmount;
            game.StepSeconds(2);
            Assert.Equal(counted, mission.CurrentAmount);
        });

    [Fact]
    public void A_restart_neither_rings_the_oil_nor_pops_its_label() =>
        Launch(game =>
        {
            game.StartRun();
            game.Press(Key.Escape);
            (bool rang, bool popped) = (false, false);
            // The flags are only ever raised, never cleared, so a single step with the sound or
            // the enlarged label is enough to be noticed at the end.
            game.Stepped += () =>
            {
                rang |= SceneSet
                    .Current.FindAll<AudioSource>()
                    .Exists(source => source.IsPlaying && source.Clip == SfxManager.Live.cash);
                popped |= InGameScreen.Instance.cashRectTransform.Owner.LocalScale.X > 1;
            };
            game.Click("Restart");
            game.AwaitMenu();
            Assert.Equal((false, false), (rang, popped));

            game.StartRun();
            // The counterpart to the first half: one more oil must raise both flags within a step,
            // which proves that the watcher can see the ring and the pop at all.
            game.Manager.playerCash += 1;
            game.Step();
            Assert.Equal((true, true), (rang, popped));
        });

    [Fact]
    public void A_skip_needs_the_whole_price_or_the_whole_video() =>
        Launch(
            new FakeDevice { VideoOutcome = VideoResult.Skipped }.With("PlayerCash", 49),
            game =>
            {
                game.StartRun();
                game.Press(Key.Escape);
                game.Click("Skip0");
                game.Click("Pay");
                game.Click("Watch");
                // Neither way out of the question works here: 49 oil does not cover the price, and
                // the video answers Skipped. The mission stays open and the cash untouched.
                Assert.Equal((false, 49), (MissionSlots.Live[0].Completed, game.Manager.playerCash));
                Assert.True(Dialog.rows[0].missionsSkipBtn.Interactable && !Dialog.modalSkip.ActiveSelf);
            }
        );

    [Fact]
    public void A_long_text_scrolls_to_its_end_and_starts_again_though_the_others_fit() =>
        Launch(game =>
        {
            MissionSlots.Pursue(
                (BindingIndex.TravelDistanceWithoutHitOffroad, 500),
                (BindingIndex.DestroyPeaceBringer, 3)
            );
            game.StartRun();
            game.Press(Key.Escape);
            ScrollView row = Dialog.rows[0].Mission.ScrollRect;
            // The row must pass 0.999 of its length and then, within three seconds, fall below
            // 0.001, which is the jump back to the start.
            game.StepUntil(() => row.NormalizedPosition > 0.999f, seconds: 20);
            game.StepUntil(() => row.NormalizedPosition < 0.001f, seconds: 3);
        });

    [Fact]
    public void The_menu_banner_lists_the_open_missions_and_then_leaves() =>
        Launch(game =>
        {
            MissionManagerV2.Instance.SkipMission(0);
            StartMissionsManager banner = StartMissionsManager.Instance!;
            game.StepSeconds(4);
            // With slot 0 skipped, the open missions move up to the first rows in capitals and the
            // last row is left blank.
            Assert.Equal(
                [.. MissionSlots.Live[1..].Select(mission => mission.Text.ToUpperInvariant()), ""],
                banner.rows.Select(row => row.missionsText.Text)
            );
            Assert.Equal(0, banner.maskTransform.Position.X);
            game.StepUntil(() => !banner.IsRunning, seconds: 8);
        });
}
