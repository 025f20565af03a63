/*
 * Checks by rectangle arithmetic that overlays leave the screens readable. One test walks the
 * menu, three of its screens, a run and its pause, and at each stop compares the frame counter's
 * rectangle with those of visible labels and buttons, which Seen first trims to what can be seen
 * and IsHint exempts under a footer. The other test compares the mission news with the pause
 * dialog's buttons. Both read live screen rectangles, so the game must have been stepped before
 * they are compared.
 */
namespace Drovask.Game.Tests;

/// <summary>What is drawn over the screens stays whole inside the window and leaves their words and buttons clear.</summary>
public sealed class OverlapTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_frame_counter_is_whole_and_covers_no_title_or_button(int width, int height) =>
        Launch(
            new Setup
            {
                ScreenSize = new Vector2(width, height),
                Settings = new GameSettings { Cheats = new CheatSettings { ShowFps = true } },
            },
            game =>
            {
                Label counter = SceneSet.Current.FindFirst<FPSDisplay>()!.Label;
                // Faults are gathered over the whole walk and asserted once at the end, so one
                // failure lists them all, sorted and without repeats.
                var faults = new SortedSet<string>();
                game.Step();
                Inspect("menu");
                foreach (string screen in (string[])["Garage", "Maps", "Settings"])
                {
                    game.Click(screen);
                    game.StepSeconds(1);
                    Inspect(screen);
                    game.Click("Back");
                }
                game.StartRun();
                game.StepSeconds(1);
                Inspect("run");
                game.Press(Key.Escape);
                Inspect("pause");
                Assert.True(faults.Count == 0, string.Join("\n", faults));

                void Inspect(string where)
                {
                    Rect drawn = counter.Frame.ScreenRect;
                    // Cutting a rectangle to the window changes it unless it already lies wholly
                    // inside, so inequality means that some part sticks out.
                    if (drawn.Intersection(new Rect(Vector2.Zero, Display.Current.Size)) != drawn)
                        faults.Add($"{where}: the counter is cut by the window's edge");
                    // The counter is itself a label with text and would overlap itself, hence its
                    // exclusion.
                    faults.UnionWith(
                        from graphic in SceneSet.Current.FindAll<Graphic>()
                        where graphic is Label { Text.Length: > 0 } || graphic.Owner.Get<Button>() is not null
                        where graphic != counter && graphic.IsRunning && graphic.Owner.IsActive && !IsHint(graphic)
                        where !Seen(graphic).Intersection(drawn).IsEmpty
                        select $"{where}: the counter covers {graphic.Owner.Name}"
                    );
                }
            }
        );

    /// <summary>The footer's hints give way in the narrowest windows, where they fill the whole band.</summary>
    private static bool IsHint(Graphic graphic)
    {
        for (SceneObject? owner = graphic.Owner; owner is not null; owner = owner.Parent)
        {
            if (owner.Name == "Footer")
                return true;
        }
        return false;
    }

    /// <summary>Where it can be seen: inside its mask, and not where a footer band is drawn over it.</summary>
    private static Rect Seen(Graphic graphic)
    {
        Rect seen = graphic.Frame.ScreenRect;
        if (graphic.Owner.GetInParents<Mask>() is { } mask)
            seen = seen.Intersection(mask.Owner.Require<Frame>().ScreenRect);
        foreach (Graphic footer in SceneSet.Current.FindAll<Graphic>())
        {
            Rect band = footer.Frame.ScreenRect;
            // Only a graphic that crosses the band's edge is cut: one from 600 to 700 under a band
            // starting at 680 counts as 600 to 680. One lying wholly within the band keeps its
            // size, as does the footer itself.
            if (footer.Owner.Name == "Footer" && footer.IsRunning && seen.Max.Y > band.Min.Y && seen.Min.Y < band.Min.Y)
                seen = seen with { Max = seen.Max with { Y = band.Min.Y } };
        }
        return seen;
    }

    [Fact]
    public void The_news_of_a_mission_keeps_clear_of_the_pause_buttons() =>
        Launch(game =>
        {
            game.StartRun();
            MissionsModal.Instance!.MissionModal("Done", 5, lost: false);
            game.StepSeconds(1.5f);
            // The rectangle is read while the news is showing, before the pause.
            Rect news = MissionsModal.Instance.maskTransform.ScreenRect;
            game.Press(Key.Escape);
            ModalPause dialog = (ModalPause)ScreenManager.Live.currentModal!;
            Assert.All(
                dialog.Owner.GetInChildren<Button>().Where(button => button.IsRunning),
                button => Assert.True(button.Frame.ScreenRect.Intersection(news).IsEmpty, button.Owner.Name)
            );
        });
}
