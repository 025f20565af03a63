/*
 * Walks through the menus, the garage, a run and its result in four languages, and collects the
 * labels whose text had to shrink too far to fit. Browse steps through the items of one screen,
 * Press follows a chain of buttons, and both call Inspect, which adds to one shared set. The
 * clicks must keep their order, because a button can be clicked only on the screen that the click
 * before it has opened. The test fails once, at the end, with the whole list.
 */
namespace Drovask.Game.Tests;

public sealed class LegibilityTests
{
    /// <summary>A text that has had to shrink further than this wants a larger frame or fewer words.</summary>
    private const float SmallestShare = 0.7f;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("zh")]
    [InlineData("ja")]
    public void Every_screen_is_readable_in_the_narrowest_window(string language) =>
        Launch(
            new Setup
            {
                Device = new FakeDevice { Info = new() { Language = language } }.With("PlayerCash", 180),
                ScreenSize = new Vector2(1024, 768),
            },
            game =>
            {
                // A set, because the same label is met again in later inspections and should be
                // reported once.
                var faults = new SortedSet<string>();
                Inspect();
                Browse("Maps", items: 5);
                Browse("Settings", items: 1);
                Browse("Garage", ItemManager.Live.carMesh.Length);

                Press("Boosts");
                // Each boost's dialog is cancelled before the next tile is pressed, which brings
                // the list of tiles back.
                foreach (SelectedConsumable tile in ConsumableManager.Live.Tiles)
                    Press(tile.Owner.Name, "Cancel");
                Press("Back", "Start", "Pause", "Skip0", "Cancel", "Resume");

                game.CrashOut();
                Press("Share", "Close", "SecondOffer", "FirstOffer", "Spin");
                // Lets the spin run out before the button that leaves the screen is pressed.
                game.StepSeconds(10);
                Press("Back");
                Assert.True(faults.Count == 0, string.Join("\n", faults));

                void Browse(string screen, int items)
                {
                    game.Click(screen);
                    for (int i = 0; i < items; i++)
                    {
                        Inspect();
                        game.Press(Key.Down);
                        // Moves the gears along with the cars where a shop screen exists. The
                        // remainder wraps the index: with 10 gears, step 12 would show gear 2.
                        ShopScreen.Instance?.MoveToPosition(
                            ShopScreen.Category.Gear,
                            i % ItemManager.Live.gearMesh.Length,
                            anim: false
                        );
                        game.StepSeconds(0.1f);
                    }
                    game.Press(Key.Escape);
                }

                void Press(params string[] buttons)
                {
                    foreach (string button in buttons)
                    {
                        // Inspects before each click and once more after the last, so three
                        // buttons give four inspections.
                        Inspect();
                        game.Click(button);
                        game.Step();
                    }
                    Inspect();
                }

                // A label set at 40 is reported when fitted to 27, since the limit is 40 * 0.7 =
                // 28, but not when fitted to 30.
                void Inspect() =>
                    faults.UnionWith(
                        from label in SceneSet.Current.FindAll<Label>()
                        where label.FittedFontSize < label.FontSize * SmallestShare
                        select $"{label.Text}: {label.FittedFontSize:0} for {label.FontSize}"
                    );
            }
        );
}
