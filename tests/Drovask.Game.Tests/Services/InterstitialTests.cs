/*
 * Checks the interstitial on screen: its delay and fade, its hold on time and keys, its size, and
 * what happens when its picture is damaged. The constructor offers one campaign, and Play launches
 * the game and steps three frames so that feed and picture can arrive before a script asks for a
 * showing. Scripts bring it up through ComeBack, BringUpInterstitial or ShowInterstitial, then
 * compare GameTime.Scale, Panel and Ads. The layout arithmetic is also checked without a game.
 */
using static Drovask.Game.Tests.PromotionService;

namespace Drovask.Game.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly PromotionService service = new();

    public InterstitialTests() => service.Offer(service.Campaign("one"));

    public void Dispose() => service.Dispose();

    [Fact]
    public void It_waits_fades_in_stops_time_keeps_the_keys_from_the_game_and_is_dismissed() =>
        Play(game =>
        {
            Canvas canvas = Panel.Parent!.Require<Canvas>();
            ComeBack(game);
            game.StepSeconds(1.4f);
            Assert.False(Panel.IsActive);

            // Hidden at 1.4 seconds, at about 0.6 of its size and opacity at 2.0, complete at 2.6.
            // The fade goes on although GameTime.Scale is already 0, so it cannot run on scaled
            // time.
            game.StepSeconds(0.6f);
            Assert.Equal(0.6, canvas.PixelsPerUnit, tolerance: 0.05);
            Assert.Equal(0.6, Panel.Require<Image>().Alpha, tolerance: 0.05);
            Assert.Equal((0, false), (GameTime.Scale, Panel.Children[0].IsActive));
            foreach (Key key in (Key[])[Key.Enter, Key.Escape, Key.Up])
                game.Press(key);

            game.StepSeconds(0.6f);
            // This click must neither close the interstitial nor follow its link: it is still up
            // in the next check, and no link is open after the close.
            game.Click(new Vector2(640, 640));
            Assert.Equal((1, 0.75f), (canvas.PixelsPerUnit, canvas.Owner.Children[0].Require<Image>().Alpha));
            Assert.Equal(GameManager.GameStatus.Start, GameManager.gameStatus);

            game.Click("CloseButton");
            Assert.Equal((1, false, false), (GameTime.Scale, Panel.IsActive, Ads.isInterstitialOnScreen));
            Assert.Empty(game.Device.OpenedLinks);

            BringUpInterstitial(game);
            game.Press(PadButton.Confirm);
            Assert.Equal((1, false, 1), (GameTime.Scale, Panel.IsActive, game.Device.OpenedLinks.Count));
        });

    [Fact]
    public void A_paused_run_stays_paused_whichever_came_first() =>
        Play(game =>
        {
            game.StartRun();
            // Coming back has paused the run underneath. Closing must then leave the scale at 0
            // instead of setting it to 1.
            BringUpInterstitial(game);
            game.Press(Key.Escape);
            Assert.Equal((0, false, true), (GameTime.Scale, Panel.IsActive, GameManager.isGamePaused));

            game.Press(Key.Escape);
            // Now the other order: the interstitial is up before coming back pauses the run.
            // Putting back the scale from its arrival would wake the paused run.
            KorvexSDKManager.Instance.ShowInterstitial();
            game.StepSeconds(3);
            ComeBack(game);
            game.Press(PadButton.Unconfirm);
            Assert.Equal((0, false, true), (GameTime.Scale, Panel.IsActive, GameManager.isGamePaused));
        });

    [Fact]
    public void One_that_came_during_the_last_slow_motion_does_not_bring_it_back() =>
        Play(game =>
        {
            game.StartRun();
            KorvexSDKManager.Instance.ShowInterstitial();
            // Half a second still lies within the delay, so the interstitial comes up during the
            // slow motion of the crash. Putting back the scale found at that moment would leave
            // the game slow.
            game.StepSeconds(0.5f);
            game.CrashOut();
            game.Click("CloseButton");
            Assert.Equal(1, GameTime.Scale);
        });

    /// <summary>
    /// The expected sizes keep the picture's own proportions: 60 x 90 at a width of 988 gives 988 *
    /// 1.5 = 1482, and 1000 x 100 at 878 gives 87.8.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 5, 60, 90, 988, 1482, 124)]
    [InlineData(1080, 1920, 10, 100, 100, 988, 988, 124)]
    [InlineData(640, 360, 7, 200, 100, 494, 247, 48)]
    [InlineData(1280, 720, 15, 1000, 100, 878, 87.8f, 62.25f)]
    public void The_picture_is_sized_by_the_screen_and_stays_on_it(
        int screenWidth,
        int screenHeight,
        float inches,
        int pictureWidth,
        int pictureHeight,
        float width,
        float height,
        float closeButton
    )
    {
        // A square screen counts as upright here.
        var layout = new InterstitialLayout(new(screenWidth, screenHeight), screenHeight >= screenWidth, inches);

        (Vector2 picture, Vector2 close) = layout.For(new(pictureWidth, pictureHeight));

        Assert.InRange(Vector2.Distance(new(width, height), picture), 0, 0.01f);
        Assert.Equal(new(closeButton), close);
    }

    [Fact]
    public void An_upright_screen_without_a_density_shows_the_upright_picture_as_a_tablet_would()
    {
        service.Device.Info = service.Device.Info with { DotsPerInch = 0 };
        Launch(
            service.Setup with
            {
                ScreenSize = new(1080, 1920),
            },
            game =>
            {
                game.StepFrames(3);
                BringUpInterstitial(game);
                Rect picture = Panel.Require<Frame>().ScreenRect;
                // The 5 and 10 inch cases above get a width of 988 on this same screen; without a
                // density it is 741, and 741 * 1.5 = 1111.5.
                Assert.Equal(new(741, 1111.5f), picture.Size);
                Assert.Equal(picture.Min, Panel.Children[0].Require<Frame>().ScreenRect.Center);
            }
        );
    }

    [Fact]
    public void A_picture_damaged_on_disk_is_not_shown_and_is_fetched_again()
    {
        // The first 500 bytes leave a file that exists under the right name but does not hold the
        // whole picture.
        service.Device.Saved.Files["one"] = Picture(160, 90)[..500];
        Play(game =>
        {
            ComeBack(game);
            game.StepSeconds(3);
            Assert.Equal((1, false, false), (GameTime.Scale, Panel.IsActive, Ads.isInterstitialOnScreen));
        });
        // The second launch uses the same device, so it can show the picture only if the damaged
        // file has been replaced.
        Play(BringUpInterstitial);
    }

    private void Play(Action<GameDriver> script) =>
        Launch(
            service.Setup,
            game =>
            {
                game.StepFrames(3);
                script(game);
            }
        );
}
