/*
 * Plays the real program through its window, with keys and clicks sent by xdotool, from the first
 * scene to a clean exit. The tests follow its progress by the log, the saved preferences and the
 * colour of the screen's pixels, and read the final preferences once the process has ended.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Drovask.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_key_starts_a_run_that_scores_pauses_with_the_focus_and_is_saved_on_closing()
    {
        Process game = desk.StartGame("--size 320x240 --seed 7");
        desk.WaitForLog("Showing Desert");
        string window = desk.Do("search --name ^Drovask$");
        // The sand awaited below is 96,000 pixels, more than the 76,800 of the 320x240 window, so
        // the picture must also have grown with it.
        desk.Do($"windowmove {window} 0 0 windowsize {window} 800 600");

        desk.Do("key Up");
        desk.WaitForLog("Event StartGame");
        desk.WaitUntil(() => Stored("PlayerScore") > 0);
        desk.WaitUntil(() => desk.SandyPixels() > 800 * 600 / 5);

        desk.Do($"windowunmap --sync {window}");
        desk.WaitForLog("Paused");
        desk.Do($"windowmap --sync {window} windowfocus {window}");
        desk.WaitForLog("Resumed");

        Assert.Equal(0, desk.Close(game));
        Assert.Equal(2, Stored("GameStatus"));
        Assert.DoesNotContain("Error", desk.Log);
    }

    [Fact]
    public void On_a_stand_in_phone_with_damaged_saves_a_click_starts_a_run()
    {
        File.WriteAllText(desk.PathOf("settings.json"), """{ "device": { "platform": "android", "cores": 2 } }""");
        // Cut off in the middle, so the game has to fall back on the previous file. A balance of
        // at least 345 at the end shows that it did, and the range leaves room for cash gained in
        // the run.
        File.WriteAllText(desk.PathOf("preferences.json"), "{ \"PlayerCash\": 12");
        File.WriteAllText(desk.PathOf("preferences.previous.json"), """{ "PlayerCash": 345, "ActiveCar": "red" }""");
        Process game = desk.StartGame("--size 1280x720");
        desk.WaitForLog("Showing Desert");

        desk.Do("mousemove 640 620 sleep 1 click 1");
        desk.WaitForLog("Event StartGame");
        desk.WaitUntil(() => desk.SandyPixels() > 1280 * 720 / 5);

        Assert.Equal(0, desk.Close(game));
        Assert.Equal(1, Stored("BatterySaver"));
        Assert.InRange(Stored("PlayerCash"), 345, 400);
        Assert.Contains("preferences.json is damaged", desk.Log);
        Assert.DoesNotContain("Error", desk.Log);
    }

    /// <summary>
    /// Gives -1 while the file or the key is missing, so that a wait can poll before the first
    /// save. Text that is not whole JSON, or a value that is not an integer, throws.
    /// </summary>
    private int Stored(string key) =>
        desk.Read("preferences.json") is not "" and var json
        && JsonDocument.Parse(json).RootElement.TryGetProperty(key, out JsonElement value)
            ? value.GetInt32()
            : -1;
}
