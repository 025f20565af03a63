/*
 * Checks that preferences and private files survive from one launch to the next, and what happens
 * when the disk refuses, a file is damaged or a name is not allowed. Play stands for one launch:
 * it opens a runtime on the test's own temporary folder, runs the given action and quits, so
 * calling it twice shows what was really stored. Preferences and PrivateFiles are static and need
 * a running runtime, which is why they are used inside Play or beside a Sandbox. The log collects
 * lines across all launches of a test.
 */
namespace Drovask.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drovask").FullName;
    private readonly List<string> log = [];

    private string PreferencesPath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preferences_and_files_outlive_a_launch()
    {
        Play(() =>
        {
            Preferences.SetInt("Oil", 7);
            Preferences.SetString("Cars", "0,5");
            // Written with a leading slash and read back without one: both name the same file.
            PrivateFiles.Write("/kept.dat", [1, 2]);
            PrivateFiles.Write("/dropped.dat", [3]);
        });
        Play(() => PrivateFiles.Delete("dropped.dat"));
        Play(() =>
        {
            Assert.Equal((7, "0,5"), (Preferences.GetInt("Oil"), Preferences.GetString("Cars")));
            Assert.Equal([1, 2], PrivateFiles.Read("kept.dat"));
            Assert.False(PrivateFiles.Exists("dropped.dat"));
        });
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing()
    {
        // No value is converted. For GetInt, "7" is text, 1.5 is not whole, 99999999999 exceeds
        // the int limit of 2147483647, and an array and null are no numbers, so all five give the
        // fallback; f is a number and so no string.
        File.WriteAllText(PreferencesPath, """{ "a": "7", "b": 1.5, "c": 99999999999, "d": [1], "e": null, "f": 3 }""");
        Play(() =>
        {
            Assert.All(["a", "b", "c", "d", "e"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
            Assert.Equal("none", Preferences.GetString("f", "none"));
        });
    }

    /// <summary>
    /// The rows are an empty file, JSON cut short, and valid JSON that is not an object. The second
    /// launch keeps the first one's file as the last good copy, so the value falls back from 2 to
    /// 1, not to nothing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Oil\": 2")]
    [InlineData("[2]")]
    public void Damaged_preferences_are_set_aside_for_the_last_good_copy(string damage)
    {
        Play(() => Preferences.SetInt("Oil", 1));
        Play(() => Preferences.SetInt("Oil", 2));
        File.WriteAllText(PreferencesPath, damage);

        Play(() => Assert.Equal(1, Preferences.GetInt("Oil")));
        // A second reading shows that the recovery lasted: still 1, and the log below still holds
        // a single line.
        Play(() => Assert.Equal(1, Preferences.GetInt("Oil")));

        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "preferences.damaged.json")));
        Assert.Contains("damaged", Assert.Single(log));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_and_keeps_the_old_file()
    {
        Play(() => Preferences.SetInt("Oil", 1));
        // A directory under the name of the temporary file makes the write fail before the real
        // preferences are touched.
        Directory.CreateDirectory(Path.Combine(folder, "writing.tmp"));

        Play(() => Preferences.SetInt("Oil", 2));

        Assert.Contains("Could not save", Assert.Single(log));
        Play(() => Assert.Equal(1, Preferences.GetInt("Oil")));
    }

    [Fact]
    public void A_file_that_cannot_be_written_spares_the_files_after_it()
    {
        // The directory is not empty, so b cannot be replaced by a file, while a before it and c
        // after it must still be written.
        Directory.CreateDirectory(Path.Combine(folder, "files", "b", "in the way"));

        Play(() =>
        {
            PrivateFiles.Write("a", [1]);
            PrivateFiles.Write("b", [2]);
            PrivateFiles.Write("c", [3]);
        });

        Assert.Equal([1], File.ReadAllBytes(Path.Combine(folder, "files", "a")));
        Assert.Equal([3], File.ReadAllBytes(Path.Combine(folder, "files", "c")));
        Assert.Contains("Could not save", Assert.Single(log));
    }

    [Fact]
    public void A_disk_says_whether_saving_fails_until_a_write_works_again()
    {
        string blocker = Path.Combine(folder, "writing.tmp");
        Directory.CreateDirectory(blocker);
        var saves = new DiskSaves(folder, (_, line) => log.Add(line));
        using var engine = new Sandbox(services: new FakeDevice().Services with { Saves = saves });
        Assert.False(SaveHealth.Failing);

        Preferences.SetInt("Oil", 3);
        engine.Runtime.SaveNow();
        Assert.True(SaveHealth.Failing);

        Directory.Delete(blocker);
        // Nothing was set since the failure, so this shows that the refused change was kept and is
        // written now.
        engine.Runtime.SaveNow();
        Assert.False(SaveHealth.Failing);
        Assert.Contains("\"Oil\": 3", File.ReadAllText(PreferencesPath));
        Assert.Collection(
            log,
            line => Assert.StartsWith("Could not save", line),
            line => Assert.StartsWith("Saving works again", line)
        );
    }

    [Fact]
    public void Saving_that_failed_is_tried_again_with_nothing_new_to_save()
    {
        using var engine = new Sandbox();
        engine.Device.SavingFails = true;
        Preferences.SetInt("Oil", 4);
        engine.StepSeconds(1);
        Assert.True(SaveHealth.Failing);

        engine.Device.SavingFails = false;
        engine.StepSeconds(1);

        Assert.False(SaveHealth.Failing);
        Assert.Equal(4, engine.Device.Saved.Preferences["Oil"]);
    }

    [Fact]
    public void Damaged_preferences_on_a_disk_that_refuses_are_read_as_new_and_quit_quietly()
    {
        File.WriteAllText(PreferencesPath, "{");
        Directory.CreateDirectory(Path.Combine(folder, "writing.tmp"));

        Play(() => Assert.False(Preferences.HasInt("Oil")));

        // The damaged file could not be set aside either, so it must still be there unchanged.
        Assert.Equal("{", File.ReadAllText(PreferencesPath));
        Assert.Contains(log, line => line.Contains("damaged"));
        Assert.Contains(log, line => line.Contains("Could not save"));
        Assert.DoesNotContain(log, line => line.Contains("works again"));
    }

    [Fact]
    public void A_change_is_handed_to_the_disk_within_a_second_but_never_within_a_frame()
    {
        using var engine = new Sandbox();
        Preferences.SetInt("Oil", 1);
        engine.Step();
        Preferences.SetInt("Oil", 2);
        // No step has run since the second SetInt, so the disk still holds 1: setting a value does
        // not write it by itself.
        Assert.Equal(1, engine.Device.Saved.Preferences["Oil"]);

        engine.StepSeconds(0.6f);
        Assert.Equal(2, engine.Device.Saved.Preferences["Oil"]);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("..")]
    [InlineData("a\\b")]
    [InlineData("")]
    public void No_file_name_leads_out_of_the_folder(string name) =>
        Play(() => Assert.Throws<ArgumentException>(() => PrivateFiles.Write(name, [1])));

    /// <summary>
    /// A device name is refused in any case, with one extension or several, and as a part of a
    /// longer path.
    /// </summary>
    [Theory]
    [InlineData("NUL")]
    [InlineData("con")]
    [InlineData("COM1")]
    [InlineData("lpt9.txt")]
    [InlineData("aux.tar.gz")]
    [InlineData("folder/Prn")]
    public void No_file_is_named_as_a_desktop_names_its_devices(string name) =>
        Play(() => Assert.Throws<ArgumentException>(() => PrivateFiles.Write(name, [1])));

    [Fact]
    public void No_two_files_differ_only_by_case() =>
        Play(() =>
        {
            PrivateFiles.Write("abc", [1]);
            PrivateFiles.Write("Folder/x", [1]);

            // On a disk that ignores case these names would be one file, so the clash is refused
            // for file and folder names alike. The same spelling with a slash in front simply
            // overwrites.
            Assert.Throws<ArgumentException>(() => PrivateFiles.Write("Abc", [2]));
            Assert.Throws<ArgumentException>(() => PrivateFiles.Write("folder/X", [2]));
            PrivateFiles.Write("/abc", [3]);
            Assert.Equal([3], PrivateFiles.Read("abc"));
            Assert.Null(PrivateFiles.Read("Abc"));
        });

    /// <summary>
    /// No frame runs between the action and Quit, so changes reach the disk as the runtime closes.
    /// If the action throws, Quit is skipped but the runtime is still disposed.
    /// </summary>
    private void Play(Action play)
    {
        var saves = new DiskSaves(folder, (_, line) => log.Add(line));
        using var runtime = new Runtime(
            new RuntimeOptions { Platform = new FakeDevice().Services with { Saves = saves } }
        );
        play();
        runtime.Quit();
    }
}
