/*
 * Stands in for the promotion web service in tests by answering from fixed texts. Web tests the
 * address in order: an ending of "picture" returns the caller's bytes, then "feed" anywhere in it
 * returns the campaign list, and anything else gets the notice.
 */
using System.Text;

namespace Drovask.TestKit;

/// <summary>A promotion service with one campaign and one notice, which answers on the spot.</summary>
public static class CannedPromotion
{
    /// <summary>
    /// Both image addresses must keep their ending, or Web would answer them with JSON in place of
    /// the picture.
    /// </summary>
    private const string Feed = """
        [{ "campaign_id": "canned", "status": 1, "repeat": 3, "protocol": "com.korvex.dunecourier",
           "image_url_landscape": "https://service.invalid/picture", "image_url_portrait": "https://service.invalid/picture" }]
        """;

    private const string Notice = """
        { "status": "OK", "data": { "DATA": "1.1", "ONETIME": "1", "STATUS": "1", "OK": "1", "CANCEL": "1",
          "TITLE": "Version 1.1 is out", "TXT": "New cars have rolled into the garage, and the worm has been told about them. Get the update now?" } }
        """;

    /// <summary>
    /// Use these together with Web, which tells the two addresses apart by the word "feed".
    /// </summary>
    public static GameSettings Settings =>
        new()
        {
            Promotion = new()
            {
                kAdHocPromotionsUrl = "https://service.invalid/feed",
                kAdHocPopupUrl = "https://service.invalid/notice",
            },
        };

    /// <summary>For <see cref="FakeDevice.Web"/>.</summary>
    public static Func<string, Task<HttpReply>> Web(byte[] picture) =>
        url =>
            Task.FromResult(
                new HttpReply(
                    url.EndsWith("picture") ? picture : Encoding.UTF8.GetBytes(url.Contains("feed") ? Feed : Notice)
                )
            );
}
