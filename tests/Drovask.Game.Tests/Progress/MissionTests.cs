/*
 * Tests the mission catalogue, the counting of targets, the saved set and the drawing of new sets.
 * Pursue places a mission with known targets in the first slot where the outcome must not depend
 * on a draw. Sets are renewed by moving the device clock past the hour and calling RefreshStatus.
 */
using static Drovask.Game.Mission.MissionStatus;
using static Drovask.Game.Tests.MissionSlots;

namespace Drovask.Game.Tests;

public sealed class MissionTests
{
    private static MissionManagerV2 Missions => MissionManagerV2.Instance;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("zh")]
    [InlineData("ja")]
    public void The_catalogue_uses_every_binder_and_each_has_its_words(string language) =>
        Launch(
            new FakeDevice { Info = new DeviceInfo { Language = language } },
            _ =>
            {
                var used = Missions
                    .Categories.SelectMany(category => category.Difficulties)
                    .SelectMany(level => level.Missions)
                    .SelectMany(mission => mission.Targets);
                // Holds in both directions: a binder without a mission fails, and so does a target
                // with an index outside the enum.
                Assert.Equal(
                    Enum.GetValues<BindingIndex>(),
                    used.Select(target => target.BinderIndex).Distinct().Order()
                );

                foreach (BindingIndex row in Enum.GetValues<BindingIndex>())
                {
                    // The amount 77 is easy to recognise in the finished sentence.
                    string text = Pursue((row, 77)).Text;
                    // A leftover key or brace would mean a missing translation or a placeholder
                    // that was not filled.
                    Assert.DoesNotMatch("Missions2|[{}]", text);
                    // English must be plain ASCII apart from the multiplication sign; the other
                    // languages must show at least one character of their own.
                    Assert.Equal(language == "en", text.Replace("×", "").All(char.IsAscii));
                    // These two missions are worded without a number.
                    Assert.Equal(
                        row is not (BindingIndex.MakeAppearGiftCar or BindingIndex.MakeAppearHolvard),
                        text.Contains("77")
                    );
                }
            }
        );

    [Theory]
    [InlineData("\"CollectOil\": 2 }", "\"TravelDistance\": 2 }", "TravelDistance is in both Distance and Collect")]
    [InlineData("\"CollectOil\": 2 }", "\"CollectOil\": 2, \"CollectOil\": 3 }", "CollectOil")]
    [InlineData("\"CollectOil\": 2 }", "\"CollectOil\": 0 }", "Collect.Easy[0] needs")]
    [InlineData("\"forArena\": true", "\"forArena\": false", "Time.Hard needs a mission that can be done in the arena")]
    public void The_catalogue_check_names_a_mistake(string right, string wrong, string complaint)
    {
        // If the text to replace were missing from the catalogue, the JSON would stay valid and
        // the test would fail for want of an exception.
        string json = DataFiles.ReadText("missions.json").Replace(right, wrong);
        Assert.Contains(complaint, Assert.Throws<DataException>(() => MissionCatalogue.Parse(json)).Message);
    }

    [Fact]
    public void Targets_count_only_in_a_run_each_up_to_its_amount_and_start_again_after_it() =>
        Launch(game =>
        {
            Mission.MissionStatus mission = Pursue((BindingIndex.CollectOil, 2), (BindingIndex.MakeAppearKaiju, 1));
            // No run has started yet, so this can must not count.
            game.PickUpOil();
            Assert.Equal(0, mission.CurrentAmount);

            game.StartRun();
            for (int i = 0; i < 4; i++)
                game.PickUpOil();
            // Four cans count as 2, the most that target takes. The total needed is 2 + 1 = 3, and
            // the mission stays open because the other target is still at zero.
            Assert.Equal((2, 3, false), (mission.CurrentAmount, mission.TargetAmount, mission.Completed));

            game.CrashOut();
            game.Replay();
            Assert.Equal(0, mission.CurrentAmount);
        });

    /// <summary>
    /// The long number can be read as an integer but lies beyond the ticks a DateTime can hold; the
    /// other rows are text that is no number, or indexes out of range.
    /// </summary>
    [Theory]
    [InlineData("MissionCreationTime", "noon")]
    [InlineData("MissionCreationTime", "4611686018427387903")]
    [InlineData("Mission1", 999)]
    [InlineData("MissionCategory2", -1)]
    [InlineData("MissionDifficulty0", 3)]
    public void A_stored_set_that_makes_no_sense_gives_way_to_a_new_one(string key, object value)
    {
        var device = new FakeDevice();
        // Completes the whole set first, so that open missions after the relaunch prove a new one.
        Launch(device, _ => Array.ForEach(Live, mission => mission.Complete()));
        Launch(
            device.With(key, value),
            _ =>
            {
                Assert.DoesNotContain(Live, mission => mission.Completed);
                Assert.Equal(3600, Missions.TimeForMissionRegeneration);
            }
        );
    }

    [Fact]
    public void Draws_follow_the_level_differ_in_category_and_suit_the_arena() =>
        Launch(game =>
        {
            Assert.Equal([0, 1], Draws(level: 2).Select(mission => mission.Difficulty).Distinct().Order());
            // Out of 200 sets of three, 600 missions in all. The draw is random, so a range is
            // checked and not an exact number.
            Assert.InRange(Draws(level: 500).Count(mission => mission.Difficulty == 2), 110, 185);
            Assert.Contains(Draws(level: 20), mission => !mission.ForArena);
            game.ChangeMap(GameManager.GameScene.Arena);
            Assert.All(Draws(level: 20), mission => Assert.True(mission.ForArena));

            // An iterator, so the level is set and the sets are drawn only while the caller reads
            // the result. The clock moves one second past the hour for each set, or the old one
            // would stay.
            IEnumerable<Mission.MissionStatus> Draws(int level)
            {
                Preferences.SetInt(MissionManagerV2.LevelKey, level);
                for (int set = 0; set < 200; set++)
                {
                    game.Device.Now += TimeSpan.FromSeconds(3601);
                    Missions.RefreshStatus();
                    Assert.Equal(3, Live.DistinctBy(mission => mission.Category).Count());
                    foreach (Mission.MissionStatus mission in Live)
                        yield return mission;
                }
            }
        });
}
