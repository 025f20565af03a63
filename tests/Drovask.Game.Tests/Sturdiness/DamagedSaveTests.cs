using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public class DamagedSaveTests
{
    /// <summary>Keys that the game reads, but that one short career does not write.</summary>
    private static readonly Dictionary<string, object> RareKeys = new()
    {
        ["ActiveCar"] = 0,
        ["ActiveGear"] = 5,
        ["MuteOption"] = 0,
        ["TouchPressure"] = 0,
        ["LikedFbPage"] = 0,
        ["LikedTwPage"] = 0,
        ["EnemiesDestruction"] = 0,
        [MissionManagerV2.LevelKey] = 0,
        [KorvexSDKManager.FIRST_EXECUTION_TAG] = 0,
        [KorvexSDKManager.ON_PAUSE_TAG] = "0",
        [AdManager.TIMESTAMP_TAG] = "0",
        [AdManager.CACHED_JSON_TAG] = "[]",
        [AdManager.CACHED_JSON_DATE_TAG] = "0",
        [KXNativePopup.POPUP_DATA] = "1.0",
        ["PlayerBestScoreWinter"] = 0,
        ["PlayerBestScoreArena"] = 0,
        ["PlayerBestScoreDiekar"] = 0,
        [ItemLists.CarsOwned.Key] = "0",
        [ItemLists.GearsOwned.Key] = "0,5",
        [ItemLists.CarsUnlocked.Key] = "0",
        [ItemLists.GearsUnlocked.Key] = "0",
    };

    /// <summary>Null leaves the values of that type sound, so that the game gets far enough to read the others.</summary>
    [Theory]
    [InlineData("many", null)]
    [InlineData(-1, null)]
    [InlineData(int.MinValue, null)]
    [InlineData(int.MaxValue, null)]
    [InlineData(null, 7)]
    [InlineData(null, "")]
    [InlineData(null, "-1,,x,99999,2147483648")]
    [InlineData(null, "1")]
    [InlineData(null, "3155378975999999999")]
    [InlineData(null, "9223372036854775807")]
    public void The_game_is_playable_with_every_preference_absurd(object? forNumbers, object? forTexts)
    {
        SaveData saves = Career();
        foreach ((string key, object value) in saves.Preferences.Concat(RareKeys).ToList())
            saves.Preferences[key] = (value is int ? forNumbers : forTexts) ?? value;

        PlayThrough(saves);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, false)]
    [InlineData(1f, true)]
    public void The_game_is_playable_with_every_file_cut_short_or_scrambled(float shareKept, bool scrambled)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("drovask-test");
        var disk = new DiskSaves(folder.FullName, (_, _) => { });
        foreach (SaveData snapshot in new[] { new SaveData(new(RareKeys), []), Career() })
        {
            disk.Write(snapshot);
            disk.Flush();
        }

        FileInfo[] files = folder.GetFiles("*", SearchOption.AllDirectories);
        foreach (FileInfo file in files)
        {
            byte[] bytes = File.ReadAllBytes(file.FullName)[..(int)(file.Length * shareKept)];
            if (scrambled)
                new Random(1).Shuffle(bytes);
            File.WriteAllBytes(file.FullName, bytes);
        }
        SaveData found = disk.Read();
        folder.Delete(recursive: true);

        Assert.True(files.Length >= 4, "Both sets of preferences and both boost files should have been written.");
        PlayThrough(found);
    }

    /// <summary>What a player has on the disk after a boost and a run.</summary>
    private static SaveData Career() =>
        AssetCache
            .Get(
                "A short career's saves",
                () =>
                {
                    FakeDevice device = new FakeDevice().With("PlayerCash", 5000);
                    Launch(
                        device,
                        game =>
                        {
                            game.RunBoost(ConsumableManager.Consumables.OilTycoon);
                            game.CrashOut();
                            game.Replay();
                        }
                    );
                    return device.Saved;
                }
            )
            .Copy();

    private static void PlayThrough(SaveData saves) =>
        Launch(
            new FakeDevice { Saved = saves },
            game =>
            {
                foreach (string screen in new[] { "Garage", "Maps", "Boosts", "Settings" })
                {
                    game.Click(screen);
                    game.Press(Key.Escape);
                }

                game.StartRun();
                int oil = game.Manager.playerCash;
                game.PickUpOil();
                Assert.InRange(game.Manager.playerCash, Math.Max(oil, 1), int.MaxValue);

                game.Press(Key.Escape);
                game.Press(Key.Escape);
                game.CrashOut();
                game.Replay();
                Assert.True(game.IsInMenu);
            }
        );
}
