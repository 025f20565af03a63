/*
 * Plays one spin in a launched game and takes five pictures: one before the spin, then one at each
 * time in a table. The times run from the click on Spin.
 */
namespace Drovask.Workbench;

/// <summary>One spin of the slot machine, from the pull to the reveal.</summary>
public sealed class SlotMachineChapter : Chapter
{
    /// <summary>
    /// Seconds since the click, not since the last picture, so the entries must stay in rising
    /// order.
    /// </summary>
    private static readonly (string Name, float Seconds)[] Moments =
    [
        ("2-spinning", 0.35f),
        ("3-flames", 8.1f),
        ("4-present", 9.1f),
        ("5-reveal", 10.1f),
    ];

    protected override void Play() =>
        Launch(
            new Setup { Device = new FakeDevice().With("PlayerCash", 340) },
            game =>
            {
                game.CrashOut();
                game.Click("FirstOffer");
                game.StepSeconds(1);
                Shoot("1-waiting");
                game.Click("Spin");
                float start = GameTime.Now;
                foreach ((string name, float seconds) in Moments)
                {
                    // Measuring from start keeps the waits from adding up: "4-present" comes about
                    // one second after "3-flames", not 9.1.
                    game.StepUntil(() => GameTime.Now >= start + seconds, seconds);
                    Shoot(name);
                }
            }
        );
}
