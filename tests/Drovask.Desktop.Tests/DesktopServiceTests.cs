/*
 * Checks what the program exchanges with the world outside: sockets, web services, the time and
 * its private files. The first three tests run the real game on a Desk, wait for signs in its log
 * or files, and then inspect the process or what it saved. The others call SystemClock and
 * DiskSaves directly, with a fake device or a prepared folder.
 */
using System.Diagnostics;

namespace Drovask.Desktop.Tests;

public sealed class DesktopServiceTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void With_default_settings_the_game_never_loads_the_means_to_open_a_socket()
    {
        Process game = desk.StartGame("--size 320x240");
        desk.WaitForLog("Showing Desert");
        desk.Do("key Up");
        desk.WaitForLog("Event StartGame");
        // Libraries are loaded when first needed, so the check waits until a run has started and a
        // reminder is stored. Made any earlier, it would prove less.
        desk.WaitUntil(() => desk.Read("files/reminder.json").Contains("fireDate"));

        Assert.False(HasLoadedSockets(game));
    }

    [Fact]
    public void No_other_program_can_reach_the_game_by_the_runtime_s_diagnostic_socket()
    {
        Process game = desk.StartGame("--size 320x240");
        desk.WaitForLog("Showing Desert");

        // The .NET runtime puts its diagnostic socket in TMPDIR, or in /tmp if that is unset or
        // empty, with the process id in the name. The env command replaces itself with the game,
        // so game.Id is the game's own id.
        string temporary = Environment.GetEnvironmentVariable("TMPDIR") is { Length: > 0 } set ? set : "/tmp";
        Assert.Empty(Directory.GetFiles(temporary, $"dotnet-diagnostic-{game.Id}-*"));
        Assert.Equal(0, desk.Close(game));
    }

    [Fact]
    public void A_stand_in_phone_takes_its_time_notice_and_campaign_from_the_service()
    {
        using var server = new LoopbackServer();
        // Midnight UTC two days on is between 24 and 48 hours ahead of the real clock, so a date
        // taken from the machine cannot pass the one-hour tolerance below.
        DateTime then = DateTime.UtcNow.Date.AddDays(2);
        var dice = new Dice(1);
        string picture = server.Serve("/picture", Texture.Paint(900, 600, _ => new(dice.Value, 0, 0)).EncodePng());
        string feed = $$"""[{ "campaign_id": "one", "status": 1, "image_url_landscape": "{{picture}}" }]""";
        const string Notice = """
            { "status": "OK", "data": { "DATA": "news", "STATUS": "1", "OK": "1", "CANCEL": "0", "URL": "file:///" } }
            """;
        // Written after the server is up, since its addresses go into the settings, and before the
        // game starts. Doubled braces insert a value, while single ones belong to the JSON.
        File.WriteAllText(
            desk.PathOf("settings.json"),
            $$"""
            {
              "device": { "platform": "android", "apiLevel": 31, "deviceId": "phone" },
              "links": { "timeServer": "{{server.Serve("/time", "", headers: $"Date: {then:R}\r\n")}}" },
              "promotion": {
                "kAdHocPromotionsUrl": "{{server.Serve("/feed", feed)}}",
                "kAdHocPopupUrl": "{{server.Serve("/notice", Notice)}}",
                "collectorUrl": "{{server.Address}}/hits"
              }
            }
            """
        );
        Process game = desk.StartGame("--size 320x240");
        // Both the campaign's picture and the notice must have arrived before the key is pressed,
        // for Return answers the notice. Its link is a file address, which the game must log and
        // not open.
        desk.WaitUntil(() => desk.Read("files/one") != "" && desk.Read("preferences.json").Contains("POPUP_DATA"));
        desk.Do("key Return");
        desk.WaitForLog("not opened: file:///");

        string window = desk.Do("search --name ^Drovask$");
        desk.Do($"windowunmap --sync {window}");
        desk.WaitForLog("Paused");
        desk.Do($"windowmap --sync {window} windowfocus {window}");
        desk.WaitUntil(() => server.Requests.Any(request => request.Contains("cid=phone&t=event")));

        Assert.True(HasLoadedSockets(game));
        Assert.Equal(0, desk.Close(game));
        Assert.Contains(server.Requests, request => request.StartsWith("/feed?os_ver=31&os=AND&"));
        string giftDate = (string)new DiskSaves(desk.PathOf(""), (_, _) => { }).Read().Preferences["sysString"];
        // The date is stored as the text of DateTime's binary form. The hour allows for the time
        // that the game has been running.
        Assert.Equal(then, DateTime.FromBinary(long.Parse(giftDate)).ToUniversalTime(), TimeSpan.FromHours(1));
        Assert.DoesNotContain("Error", desk.Log);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, -2)]
    [InlineData(400, 0)]
    [InlineData(-400, 0)]
    public void The_clock_takes_a_time_server_correction_of_days_but_not_one_of_months(int daysOff, int daysTaken)
    {
        var server = new FakeDevice
        {
            Web = _ => Task.FromResult(new HttpReply([]) { Date = DateTimeOffset.UtcNow.AddDays(daysOff) }),
        };
        List<LogLevel> logged = [];
        var clock = new SystemClock(server, "https://time.invalid/", (level, _) => logged.Add(level));
        // A thousandth of a day is about 86 seconds, ample for the moments between the two clock
        // readings.
        Assert.Equal(daysTaken, (clock.CorrectedNow - clock.Now).TotalDays, tolerance: 0.001);
        // A correction taken in full logs nothing. One of 400 days is dropped, leaving 0, and must
        // log exactly one warning.
        Assert.Equal(daysTaken == daysOff ? [] : [LogLevel.Warning], logged);
    }

    [Fact]
    public void Deleting_every_private_file_spares_the_settings_and_whatever_a_link_leads_to()
    {
        string[] spared = ["settings.json", "elsewhere/kept"];
        foreach (string name in (string[])[.. spared, "files/one", "files/deep/two"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(desk.PathOf(name))!);
            File.WriteAllText(desk.PathOf(name), "text");
        }
        // Made after the loop, which creates both the "files" folder that holds the link and the
        // folder it leads to.
        Directory.CreateSymbolicLink(desk.PathOf("files/link"), desk.PathOf("elsewhere"));

        var saves = new DiskSaves(desk.PathOf(""), (_, _) => { });
        saves.Write(saves.Read() with { Files = [] });
        saves.Flush();

        // Desk.Read gives empty text for a missing file, so both must be gone for the joined text
        // to be empty.
        Assert.Equal("", desk.Read("files/one") + desk.Read("files/deep/two"));
        Assert.All(spared, name => Assert.Equal("text", desk.Read(name)));
    }

    /// <summary>
    /// Linux lists in this file whatever is mapped into a process. It can be read only while the
    /// game runs, so call this before Close.
    /// </summary>
    private static bool HasLoadedSockets(Process game) =>
        File.ReadAllText($"/proc/{game.Id}/maps").Contains("System.Net.Sockets.dll");
}
