/*
 * Checks the limits that GameSettings.Parse sets on numbers in the settings. Values far too large
 * must raise a DataException that names section and key, and large but sensible ones must be
 * accepted.
 */
namespace Drovask.Game.Tests;

public sealed class SettingsBoundTests
{
    [Theory]
    [InlineData("promotion", "kInternalInterstitialAnimation", "1e30")]
    [InlineData("promotion", "kInternalInterstitialDelay", "1e9")]
    [InlineData("promotion", "kInternalInterstitialInterval", "1e12")]
    [InlineData("promotion", "kAnalyticsHitInterval", "1e9")]
    [InlineData("promotion", "kJsonCacheLimit", "9000000000000")]
    [InlineData("cheats", "giftTimerSeconds", "2000000000")]
    [InlineData("cheats", "enemiesToSpawn", "2000000000")]
    [InlineData("device", "cores", "100000")]
    [InlineData("device", "apiLevel", "100000")]
    [InlineData("device", "graphicsMemory", "2000000000")]
    [InlineData("device", "dotsPerInch", "1e30")]
    public void A_time_or_count_beyond_reason_is_named(string section, string key, string value)
    {
        // The value is inserted without quotes, so the parser sees a number, as in { "device": {
        // "cores": 100000 } }. The failure is therefore about its size, not its type.
        var error = Assert.Throws<DataException>(() =>
            GameSettings.Parse($$"""{ "{{section}}": { "{{key}}": {{value}} } }""")
        );

        // Only the start of the message is fixed; the limit that follows differs from key to key.
        Assert.StartsWith($"settings.json, at {section}.{key}: it must be", error.Message);
    }

    [Fact]
    public void The_largest_sane_values_are_taken()
    {
        GameSettings settings = GameSettings.Parse(
            """
            {
              "promotion": { "kInternalInterstitialAnimation": 10, "kJsonCacheLimit": 43200 },
              "cheats": { "giftTimerSeconds": 86400 }
            }
            """
        );

        Assert.Equal(10, settings.Promotion.kInternalInterstitialAnimation);
        Assert.Equal(86400, settings.Cheats.GiftTimerSeconds);
    }
}
