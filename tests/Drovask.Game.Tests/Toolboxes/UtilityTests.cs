/*
 * Tests general helpers: text formatting and conversion, shuffling, the picture cache, the back
 * button stack, timers, stored flags and copying by reflection. Simple functions are compared with
 * tables of expected texts. The picture cache is tested through the Sandbox's device, which gives
 * canned web replies and records requests and saved files. xUnit builds a new instance per test
 * case, so each case starts with a new engine, and Dispose ends it.
 */
using System.Globalization;

namespace Drovask.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly Sandbox engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Formats_and_conversions_give_the_expected_texts()
    {
        // Fixes the separators to a comma for thousands and a point for decimals, whatever the
        // machine's own culture. In the rows, 3725 seconds is 1h 2m 5s and loses its seconds
        // because two units are shown, 59.9 is cut to 59 and not rounded, and GetBytes writes
        // UTF-16 with the low byte first, so the euro sign U+20AC becomes AC 20.
        Utils.setCultureInfo(CultureInfo.InvariantCulture);
        (string Expected, string? Actual)[] cases =
        [
            ("1h 2m", Utils.formatTimeSeconds(3725)),
            ("1h 0s", Utils.formatTimeSeconds(3600)),
            ("1d 1h", Utils.formatTimeSeconds(90000)),
            ("0s", Utils.formatTimeSeconds(0)),
            ("2:05", Utils.FormatMinutesAndSeconds(125)),
            ("0:59", Utils.FormatMinutesAndSeconds(59.9f)),
            ("1,234", Utils.formatCurrency(1234, 0)),
            ("1,234.56", Utils.formatCurrency(1234.56, 0)),
            ("1,234.60", Utils.formatCurrency(1234.56, 1)),
            ("Worm", Utils.UCFirst("worm")),
            ("", Utils.UCFirst(null)),
            ("Dro...", Utils.formatTextMaxLenght("Drovask", 3, "...")),
            ("900150983cd24fb0d6963f7d28e17f72", Utils.md5("abc")),
            ("-21", Utils.hexDecrypt(Utils.hexEncrypt(-21, 77), 77)),
            ("0", Utils.hexDecrypt("FF", 0)),
            ("-255", Utils.hexDecrypt("FF", -1)),
            ("E3A857", Utils.ColorToHex(Utils.HexToColor("e3a857"))),
            ("404040", Utils.ColorToHex(Utils.darkenColor(Utils.fullColor, 4))),
            ("4100AC20", Convert.ToHexString(Utils.GetBytes("A" + Utils.Euro))),
            ("червь", Utils.GetString(Utils.GetBytes("червь"))),
            ("53", Utils.GetWeekNumber(new DateTime(2027, 1, 1)).ToString()),
            ("True", (Utils.GetFloat("1.5") == 1.5f && Utils.CheckZeroFormatCurrency("0,00 €")).ToString()),
            (
                "/vi/abc_DEF-123/hqdefault.jpg",
                Utils.GetThumbUrlFromYoutubeUrl("https://www.youtube.com/watch?t=4&v=abc_DEF-123")
            ),
            ("/vi/abc_DEF-123/hqdefault.jpg", Utils.GetThumbUrlFromYoutubeUrl("youtu.be/abc_DEF-123")),
            ("none", Utils.GetThumbUrlFromYoutubeUrl("https://example.com/v/abc_DEF-123") ?? "none"),
        ];
        Assert.All(cases, row => Assert.Equal(row.Expected, row.Actual));
    }

    [Fact]
    public void A_shuffle_reaches_every_order() =>
        Assert.Equal(
            6,
            Enumerable
                .Range(0, 100)
                .Select(_ =>
                {
                    // A fresh array per round makes each result one shuffle of 1, 2, 3. Three
                    // items have 6 orders, and 100 fair shuffles miss one of them with a chance of
                    // about 7 in 100 million.
                    int[] items = [1, 2, 3];
                    Utils.ListShuffle(items);
                    return string.Concat(items);
                })
                .Distinct()
                .Count()
        );

    [Theory]
    [InlineData("http://host/car.png")]
    [InlineData("http://host/car.png/../../../preferences")]
    [InlineData("http://host/car.\\..\\x")]
    public void A_picture_is_cached_inside_its_folder_until_its_query_changes(string link)
    {
        engine.Device.Web = _ => Task.FromResult(new HttpReply(new Texture(3, 2).EncodePng(), "image/png"));
        var widths = new List<int?>();
        // The second query repeats the first and must come from the cache, hence three pictures
        // but two requests below.
        foreach (string query in new[] { "?v=1", "?v=1", "?v=../2" })
            Utils.fetchCachedImageFromUrl(link + query, picture => widths.Add(picture?.Width));
        engine.Runtime.SaveNow();

        Assert.Equal([3, 3, 3], widths);
        Assert.Equal(2, engine.Device.Requests.Count);
        // Names consist of a fixed prefix, 32 hex digits and known endings, so path steps in the
        // link or its query must not show up in them.
        Assert.All(
            engine.Device.Saved.Files.Keys,
            name => Assert.Matches(@"^imgcache/c_[0-9a-f]{32}(\.png)?(\.ipmeta)?$", name)
        );
        Assert.Null(Utils.ReadAllBytes("imgcache/absent"));
        Utils.getCaller().Owner.DestroyNow();
    }

    [Fact]
    public void The_back_button_stack_skips_repeats_and_gives_nothing_when_empty()
    {
        Action close = () => { },
            leave = () => { };
        Utils.AddNativeBackButtonOp(close);
        // The repeat is dropped: once the substitution has swapped the top entry, a single removal
        // empties the stack.
        Utils.AddNativeBackButtonOp(close);
        Assert.Same(close, Utils.AddNativeBackButtonOp(leave, substitution: true));
        Assert.Same(leave, Utils.RemoveLastNativeBackButtonOp());
        Assert.Null(Utils.RemoveLastNativeBackButtonOp());
        Assert.Null(Utils.AddNativeBackButtonOp(close, substitution: true));
    }

    [Fact]
    public void A_timer_stays_in_its_range_and_only_a_stored_1_is_true()
    {
        var timer = new GTimer(-3, 5);
        Assert.True(timer.IncreaseToTarget(0));
        timer.TargetTime = 2;
        Assert.False(timer.DecreaseToZero(1.5f));
        // 0.25 is 0.5 out of 2, so lowering TargetTime to 2 must have cut the timer to 2 before
        // 1.5 was taken off.
        Assert.Equal(0.25f, timer.Lerp);
        Assert.True(timer.DecreaseToZero(0.5f));

        Preferences.SetInt("two", 2);
        BoolPrefs.SetBool("on", true);
        // A stored 2 reads as false even though the fallback is true; the fallback serves the
        // absent key.
        Assert.Equal([false, true, true], new[] { "two", "on", "absent" }.Select(key => BoolPrefs.GetBool(key, true)));
    }

    [Fact]
    public void A_copied_component_has_the_state_and_its_own_object()
    {
        Spin first = new SceneObject("First").Add(new Spin { speed = 77 });
        var second = new SceneObject("Second");

        Spin copy = second.AddComponent(first);

        Assert.Equal((77, second), (copy.speed, copy.Owner));
        // A source of another type gives null and not a partial copy.
        Assert.Null(GReflections.GetCopyOf<Component>(copy, new EmptyBehaviour()));
        Assert.Contains(
            typeof(RandomRotRule),
            GReflections.GetInheritingClasses<TransformationRule>(ignoreAbstract: true)
        );
        Assert.Equal("Null", GReflections.GetMethodName(9999));
        Assert.EndsWith(
            nameof(A_copied_component_has_the_state_and_its_own_object) + "()",
            GReflections.GetCallerLog()
        );
    }

    [Fact]
    public void Merging_keeps_what_is_shared_and_blanks_what_differs()
    {
        Paintwork merged = default;
        List<string> different = [];
        GReflections.SetPublicMembersInCommon(
            ref merged,
            [new("Rust", 2, Color.Black, Vector3.One), new("Sand", 2, Color.Clear, Vector3.Zero)],
            different
        );

        // Name and Tint differ and fall back to an empty text and white. Offset differs too, but a
        // Vector3 keeps the first item's value and is not listed.
        Assert.Equal(new Paintwork("", 2, Color.White, Vector3.One), merged);
        Assert.Equal(["Name", "Tint"], different);
    }

    private record struct Paintwork(string Name, float Gloss, Color Tint, Vector3 Offset);
}
