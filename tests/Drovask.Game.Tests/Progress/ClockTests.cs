/*
 * Checks how stored times behave when they lie ahead of the device clock, as after the clock is
 * set back. Reading such a time must give an age of zero and overwrite it with the present. Age
 * sends a key to the code that reads it in the game, so the correction is tested where it happens.
 */
using System.Globalization;

namespace Drovask.Game.Tests;

public sealed class ClockTests
{
    private static readonly TimeSpan Ahead = TimeSpan.FromHours(5);

    public static TheoryData<string> Stamps =>
        ["sysString", "MissionCreationTime", "INTERSTITIAL_TIMESTAMP", "CACHED_JSON_DATE", "ON_PAUSE_TIMESTAMP"];

    [Theory]
    [MemberData(nameof(Stamps))]
    public void A_stored_time_ahead_of_the_clock_counts_from_now_and_is_stored_so(string key) =>
        Launch(game =>
        {
            Preferences.SetString(key, Binary(game.Device.Now + Ahead));
            // This must come before the check of the stored value, because the reading is what
            // corrects it.
            Assert.Equal(TimeSpan.Zero, Age(key, game.Device.Now));
            Assert.Equal(Binary(game.Device.Now), Preferences.GetString(key));
        });

    [Fact]
    public void After_the_clock_went_back_the_missions_and_the_gift_fall_due_on_time() =>
        Launch(game =>
        {
            Preferences.SetString("sysString", Binary(game.Device.Now + Ahead));
            Preferences.SetString("MissionCreationTime", Binary(game.Device.Now + Ahead));
            // Corrects the mission stamp; the call below it does the same for the gift stamp. Both
            // periods count from here.
            MissionManagerV2.Instance.RefreshStatus();
            Assert.Equal(TimeSpan.Zero, GiftManager.Live.GetTimeDifference());

            game.Device.Now += TimeSpan.FromSeconds(GameParams.secondsForMissionsRefresh + 1);
            MissionManagerV2.Instance.RefreshStatus();
            Assert.Equal(Binary(game.Device.Now), Preferences.GetString("MissionCreationTime"));

            // Together with the step above, this makes the full gift period plus one second since
            // the correction.
            game.Device.Now += TimeSpan.FromSeconds(
                GameParams.secondsForFreeGift - GameParams.secondsForMissionsRefresh
            );
            // The gift offer depends on the number of runs as well as on time, so the count is set
            // by hand.
            Preferences.SetInt("ConsecutiveRuns", 5);
            game.CrashOut();
            Assert.Equal(ResultScreen.SecondButtonStatus.FreeGift, game.Result.secondButtonStatus);
        });

    private static string Binary(DateTime time) => time.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The time since the stored time, as the game's reader of that key measures it.</summary>
    private static TimeSpan Age(string key, DateTime now)
    {
        switch (key)
        {
            case "sysString":
                return GiftManager.Live.GetTimeDifference();
            case "MissionCreationTime":
                MissionManagerV2.Instance.RefreshStatus();
                // The manager tells the time left, so the age is the period less that: 3600 left
                // of 3600 gives zero.
                return TimeSpan.FromSeconds(
                    GameParams.secondsForMissionsRefresh - MissionManagerV2.Instance.TimeForMissionRegeneration
                );
            default:
                return now - KorvexSDKManager.Instance.utils.GetTimestamp(key);
        }
    }
}
