/*
 * Lets the device refuse saves and then accept them again, and reads the toast after each change.
 * The steps share one launch and depend on their order, since silence on the second failure means
 * something only after the first was announced.
 */
namespace Drovask.Game.Tests;

public sealed class FailingDiskTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("zh")]
    [InlineData("ja")]
    public void The_player_is_told_once_when_saving_fails_and_once_when_it_works_again(string language) =>
        Launch(
            new FakeDevice { Info = new() { Language = language } },
            game =>
            {
                ModalManager toast = ModalManager.Live;
                game.StepSeconds(3);
                game.Device.SavingFails = true;
                game.Manager.playerCash += 5;
                game.StepSeconds(1);
                Assert.Equal(Told("Saves/Failing"), (toast.messageTxt.Text, toast.messageAlpha.Alpha));

                // The first toast needs time to fade; after that, another failed save must not
                // bring it back.
                game.StepSeconds(3);
                game.Manager.playerCash += 5;
                game.StepSeconds(1);
                Assert.Equal(0, toast.messageAlpha.Alpha);

                game.Device.SavingFails = false;
                // No value changes here, so the unsaved oil must be written without a new cause.
                game.StepSeconds(1);
                Assert.Equal(Told("Saves/Working"), (toast.messageTxt.Text, toast.messageAlpha.Alpha));
                Assert.Equal(game.Manager.playerCash, game.Device.Saved.Preferences["PlayerCash"]);
            }
        );

    private static (string Text, float Alpha) Told(string term) => (Localiser.Get(term).ToUpperInvariant(), 1);
}
