/*
 * Checks that damaged saves never keep the game from being played. Career plays a short game once
 * to obtain realistic saves; the tests then spoil its preferences, its files or its cached
 * campaigns, and PlayThrough takes the result through menus, a run and the leaderboard. Damage to
 * files goes through ThroughDisk, which writes real files, alters their bytes and reads them back,
 * while damage to preferences is done in memory.
 */
using System.Text;
using System.Text.Json;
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
        // ToList takes a snapshot first, since the loop adds the rare keys to the very dictionary
        // it reads. The type of the present value decides the replacement: with ("many", null)
        // each int becomes "many" and the rest stays, with (null, 7) the ints stay and the rest
        // becomes 7.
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
        (SaveData found, string[] names) = ThroughDisk(Damaged(shareKept, scrambled), _ => true);

        // Proves that the damage had targets: both preference files and the private ones must have
        // been in the folder. Other files may be there too.
        Assert.Superset(
            new HashSet<string>(["preferences.json", "preferences.previous.json", .. PrivateFileNames]),
            names.ToHashSet()
        );
        PlayThrough(found);
    }

    /// <summary>With the preferences whole, the game goes on to read the campaign, the leaderboard and the reminder.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, false)]
    [InlineData(1f, true)]
    public void The_game_is_playable_with_every_private_file_cut_short_emptied_or_scrambled(
        float shareKept,
        bool scrambled
    )
    {
        (SaveData found, _) = ThroughDisk(Damaged(shareKept, scrambled), name => name.StartsWith("files/"));

        // Even a file cut to zero bytes must come back under its name, so that the game really
        // meets the damaged content instead of a missing file.
        Assert.Equal(PrivateFileNames.Order(), found.Files.Keys.Select(name => $"files/{name}").Order());
        SaveData after = PlayThrough(found);
        // The reminder was damaged before the launch, so one that parses and has a fireDate shows
        // that the game has written it anew.
        using var reminder = JsonDocument.Parse(after.Files["reminder.json"]);
        Assert.True(reminder.RootElement.TryGetProperty("fireDate", out _));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1f, true)]
    public void The_game_is_playable_with_the_cached_campaigns_cut_short_or_scrambled(float shareKept, bool scrambled)
    {
        SaveData saves = Career();
        string feed = (string)saves.Preferences[AdManager.CACHED_JSON_TAG];
        // The text is damaged as UTF-8 bytes. Where that breaks a character, GetString puts in a
        // replacement character and does not throw, so the result is still a string that can be
        // saved.
        saves.Preferences[AdManager.CACHED_JSON_TAG] = Encoding.UTF8.GetString(
            Damaged(shareKept, scrambled)(Encoding.UTF8.GetBytes(feed))
        );

        PlayThrough(saves);
    }

    /// <summary>The private files that a short career leaves, as they lie in the data folder.</summary>
    private static IEnumerable<string> PrivateFileNames =>
        [
            "files/consumableData.dat",
            "files/consumableTimerData.dat",
            "files/canned",
            "files/leaderboard-Points.dat",
            "files/reminder.json",
        ];

    /// <summary>
    /// Returns the damage as a function, so that one choice can be applied to several files or to a
    /// text. The share is rounded down: half of 5 bytes keeps 2, and a share of 0 leaves an empty
    /// array.
    /// </summary>
    private static Func<byte[], byte[]> Damaged(float shareKept, bool scrambled) =>
        whole =>
        {
            // The range copies the bytes, so the shuffle below leaves the caller's array alone.
            byte[] bytes = whole[..(int)(whole.Length * shareKept)];
            // The fixed seed scrambles inputs of equal length in the same way in each run, which
            // keeps a failure repeatable.
            if (scrambled)
                new Random(1).Shuffle(bytes);
            return bytes;
        };

    /// <summary>Writes a career to a folder as the desktop does, damages the chosen files there, and reads it back.</summary>
    private static (SaveData Found, string[] Names) ThroughDisk(Func<byte[], byte[]> damage, Func<string, bool> chosen)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("drovask-test");
        try
        {
            var disk = new DiskSaves(folder.FullName, (_, _) => { });
            // Two saves are written because the folder should hold a previous set of preferences
            // besides the current one. The rare keys go first and the career last, so the career
            // is the current save. Flushing after each makes them two separate saves.
            foreach (SaveData snapshot in new[] { new SaveData(new(RareKeys), []), Career() })
            {
                disk.Write(snapshot);
                disk.Flush();
            }

            // The names are listed before the damage, which then overwrites the files in place, so
            // the list stays valid.
            FileInfo[] files = folder.GetFiles("*", SearchOption.AllDirectories);
            foreach (FileInfo file in files.Where(file => chosen(NameIn(file))))
                File.WriteAllBytes(file.FullName, damage(File.ReadAllBytes(file.FullName)));
            // Reading has to happen inside the try, because the finally block deletes the folder.
            return (disk.Read(), [.. files.Select(NameIn)]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // Uses forward slashes on Windows too, so that names compare equal to "files/..."
        // everywhere.
        string NameIn(FileInfo file) => Path.GetRelativePath(folder.FullName, file.FullName).Replace('\\', '/');
    }

    /// <summary>What a player has on the disk after a boost, a run, a campaign's picture and a reminder.</summary>
    private static SaveData Career() =>
        AssetCache
            .Get(
                "A short career's saves",
                () =>
                {
                    // The career is kept in the cache under its name and handed out through Copy,
                    // because callers overwrite preferences in what they receive.
                    var device = new FakeDevice { Web = CannedPromotion.Web(PromotionService.Picture(160, 90)) };
                    Launch(
                        Desktop(device.With("PlayerCash", 5000)),
                        game =>
                        {
                            // The steps build on each other: the notice must be out of the way
                            // before the boost can be bought, and the run has to end before it can
                            // be replayed.
                            AnswerTheNotice(game);
                            game.RunBoost(ConsumableManager.Consumables.OilTycoon);
                            game.Manager.playerScore += 250;
                            game.CrashOut();
                            game.Replay();
                        }
                    );
                    return device.Saved;
                }
            )
            .Copy();

    /// <summary>Offline, with a campaign and a notice that may be cached, and the desktop's own services.</summary>
    private static Setup Desktop(FakeDevice device) =>
        new()
        {
            Device = device,
            Settings = CannedPromotion.Settings,
            ShowsServices = true,
        };

    /// <summary>
    /// Gives the notice a second to appear and declines it, which opens no link. Its absence is no
    /// failure, since the saves decide whether there is a notice to show.
    /// </summary>
    private static void AnswerTheNotice(GameDriver game)
    {
        game.StepSeconds(1);
        if (SceneSet.Current.FindNamed("Alert(Clone)") is not null)
            game.Click("Negative");
    }

    /// <returns>What the launch leaves for the next one.</returns>
    private static SaveData PlayThrough(SaveData saves)
    {
        // Unlike the device in Career, this one gets no Web, so what the game knows of campaigns
        // and notices comes from the saves.
        var device = new FakeDevice { Saved = saves };
        Launch(
            Desktop(device),
            game =>
            {
                AnswerTheNotice(game);
                PromotionService.ComeBack(game);
                game.StepSeconds(3);
                // An interstitial may follow the return to the app, depending on what survived in
                // the cache. It has to be closed before the menu buttons are clicked.
                if (KorvexSDKManager.Instance.adManager.isInterstitialOnScreen)
                    game.Press(Key.Escape);

                foreach (string screen in new[] { "Garage", "Maps", "Boosts", "Settings" })
                {
                    game.Click(screen);
                    game.Press(Key.Escape);
                }

                game.StartRun();
                int oil = game.Manager.playerCash;
                game.PickUpOil();
                // A pickup must leave at least 1 oil and never less than before. From -1 or 0 the
                // balance has to reach 1 or more, and from int.MaxValue it has to stay there,
                // because wrapping round would make it negative.
                Assert.InRange(game.Manager.playerCash, Math.Max(oil, 1), int.MaxValue);

                // The first Escape pauses the run and the second resumes it, so the crash happens
                // in a moving game.
                game.Press(Key.Escape);
                game.Press(Key.Escape);
                game.CrashOut();
                // The first press signs in, the second shows the board.
                game.Click("Charts");
                game.StepSeconds(1);
                game.Click("Charts");
                game.StepSeconds(1);
                Assert.NotNull(SceneSet.Current.FindNamed("Leaderboard(Clone)"));
                game.Press(Key.Escape);
                game.Replay();
                Assert.True(game.IsInMenu);
            }
        );
        return device.Saved;
    }
}
