/*
 * Feeds the real program bad options, environments and settings, and checks that it ends with code
 * 1 and names the cause. Each test has its own Desk, whose data folder takes the settings file
 * before the game starts. The log tests need no game: they write through LogFile directly into
 * that folder and read the result back.
 */
using System.Diagnostics;

namespace Drovask.Desktop.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// The environment words go to the env command ahead of the program, so "-u DISPLAY" removes
    /// the variable that Desk has just set.
    /// </summary>
    [Theory]
    [InlineData("", "-u DISPLAY", "needs a display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3")]
    [InlineData("--turbo", "", "--turbo")]
    [InlineData("--size 12", "", "--size")]
    public void The_game_says_why_it_cannot_start(string options, string environment, string reason)
    {
        (int exitCode, string errors) = Desk.Ending(desk.StartGame(options, environment));

        Assert.Equal(1, exitCode);
        // Single also demands that the whole error output is one line, so a stack trace would fail
        // here.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    [Theory]
    [InlineData("""{ "cheats": { "maxOill": true } }""", "cheats.maxOill")]
    [InlineData("""{ "device": { "platform": "toaster" } }""", "device.platform")]
    [InlineData("""{ "device": { "cores": 0 } }""", "device.cores")]
    [InlineData("""{ "links": { "store": "file:///etc/passwd" } }""", "links.store")]
    [InlineData("""{ "promotion": { "kSkipChecks": false } }""", "promotion.kSkipChecks")]
    [InlineData("""{ "promotion": { "kJsonCacheLimit": "long" } }""", "promotion.kJsonCacheLimit")]
    [InlineData("""{ "promotion": { "collectorUrl": "/collect" } }""", "promotion.collectorUrl")]
    [InlineData("""{ "links": null }""", "links")]
    public void A_mistake_in_the_settings_is_named(string json, string key)
    {
        File.WriteAllText(desk.PathOf("settings.json"), json);

        (int exitCode, string errors) = Desk.Ending(desk.StartGame());

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"settings.json, at {key}:", errors);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone()
    {
        Process first = desk.StartGame("--size 320x240");
        // The second copy must not start until the first is up, or either of them might be the one
        // refused.
        desk.WaitForLog("Showing");

        (int exitCode, string errors) = Desk.Ending(desk.StartGame());
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);

        // Kill gives the first copy no chance to tidy up. The folder must open all the same, and
        // an exception from the constructor fails the test.
        first.Kill();
        first.WaitForExit();
        new DataFolder(desk.PathOf("")).Dispose();
    }

    [Theory]
    [InlineData("ok\n2026-12-29 21:00:00.000 Error: forged")]
    [InlineData("ok\r2026-12-29 21:00:00.000 Error: forged")]
    [InlineData("ok\u2028 2026-12-29 21:00:00.000 Error: forged")]
    [InlineData("ok\u001b[2K\u001b[1G2026-12-29 21:00:00.000 Error: forged\a")]
    public void A_message_cannot_pose_as_a_line_of_the_log(string reply)
    {
        var log = new LogFile(desk.PathOf("game.log"));
        log.Write(LogLevel.Info, "Reply: " + reply);

        string[] lines = desk.Log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Splitting at line feeds alone, exactly one line may begin with a digit, as a time stamp
        // does. The check below covers the other characters that could break or overwrite a line.
        Assert.Single(lines, line => char.IsAsciiDigit(line[0]));
        // The two Unicode separators are named apart because IsControl does not count them as
        // control characters.
        Assert.All(
            desk.Log,
            letter => Assert.True(letter == '\n' || !char.IsControl(letter) && letter is not ('\u2028' or '\u2029'))
        );
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        var log = new LogFile(desk.PathOf("game.log"));
        // Over two million characters in all. The lower bound below fails a log that makes room by
        // throwing nearly everything away.
        for (int i = 0; i < 2000; i++)
            log.Write(LogLevel.Info, $"{new string('x', 1000)} line {i}");

        Assert.InRange(desk.Log.Length, LogFile.MostBytes / 4, LogFile.MostBytes);
        Assert.EndsWith("line 1999\n", desk.Log);
    }
}
