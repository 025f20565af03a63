/*
 * Runs one seeded career as a series of launches. Play makes the device, the set of owned items
 * and the dice, then calls PlayLaunch until the time is used up. Each launch goes through
 * Isolation.Run with its own GameDriver, Watchdog and Monkey, while the device, the owned items
 * and the record carry over from one to the next. Time is game time as added up in the record, not
 * time on the wall clock. Any exception leaves Play as a SoakFailure that names the seed.
 */
using static Drovask.Game.GameManager;

namespace Drovask.TestKit;

/// <summary>
/// One career of a <see cref="Monkey"/> under a <see cref="Watchdog"/>: a new device, and launch after launch on it. The
/// seed decides everything, so a failure comes back with it.
/// </summary>
public static class Soak
{
    private static readonly float[] LaunchMinutes = [0.5f, 3, 8, 30];
    private static readonly string[] Languages = ["en", "en", "ru", "zh", "ja"];
    private static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360)];

    /// <exception cref="SoakFailure">It tells the seed, the moment, the last moves and the fault.</exception>
    public static void Play(int seed, double minutes, SoakRecord record)
    {
        var dice = new Dice(seed);
        // Painting draws from the same dice as the choices that follow, so another image size
        // would change the whole career of a seed.
        byte[] advert = Texture.Paint(160, 90, _ => new Color(dice.Value, 0, 0)).EncodePng();
        var device = new FakeDevice { Info = SomeDevice(dice), Web = CannedPromotion.Web(advert) };
        HashSet<string> owned = [];
        // The record may already hold time from earlier careers, so the end is counted from here:
        // with 600 s on it, 10 minutes end at 1200.
        double start = record.Seconds;
        double end = start + minutes * 60;
        try
        {
            while (record.Seconds < end)
            {
                // A launch never gets more than what is left: with two minutes to go, a draw of 8
                // still quits at the end.
                double quitAt = Math.Min(end, record.Seconds + dice.Pick(LaunchMinutes) * 60);
                PlayLaunch(SomeSetup(device, dice), quitAt, owned, record);
                device.Now += TimeSpan.FromHours(dice.Range(0f, 3f));
            }
        }
        catch (Exception error)
        {
            // The launch throws its own twin of the type.
            string fault = error.GetType().Name == nameof(SoakFailure) ? error.Message : $"{error}";
            // SoakFailure takes only a message, so the text of the error, with its stack trace if
            // it is of another type, has to go into it.
            throw new SoakFailure(
                $"Seed {seed}, after {record.Seconds - start:0.0} s: {fault}\nLast moves: {string.Join("; ", record.LastMoves)}"
            );
        }
    }

    private static void PlayLaunch(Setup setup, double quitAt, HashSet<string> owned, SoakRecord record) =>
        Isolation.Run(() =>
        {
            var dice = new Dice(setup.Seed);
            using var game = new GameDriver(setup);
            game.ExpectError("The ad failed to be shown.");
            // The handlers are added only after this, so the start of the launch neither counts as
            // time played nor is looked at by the watchdog.
            game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 8);
            // Handlers run in the order they are added. Time and sightings come before the
            // watchdog, which adds itself in its constructor, so the record already includes the
            // frame that fails.
            game.Stepped += () => record.AddTime(GameTime.RealDelta, game.IsDriving);
            NoteWhatIsMet(game, record);

            var watchdog = new Watchdog(game, owned, record);
            var monkey = new Monkey(game, dice, watchdog, record);
            if (setup.Device.Info.Kind != DeviceKind.Desktop)
                game.Stepped += monkey.TouchWithPointer;
            // Tested only between moves, so the last move may run past quitAt.
            while (record.Seconds < quitAt)
                monkey.Move();

            // A killed launch skips Quit, so its latest gains are struck from the owned items.
            // After a proper Quit nothing is forgiven, and the next launch must still have them
            // all.
            bool isKilled = dice.Chance(0.5f);
            record.Meet("launches", isKilled ? "killed" : "closed");
            if (isKilled)
                watchdog.ForgiveLastSecond();
            else
                game.Runtime.Quit();
            // Quit can log errors after the last stepped frame, when the watchdog no longer looks.
            game.ThrowOnLoggedError();
        });

    private static void NoteWhatIsMet(GameDriver game, SoakRecord record)
    {
        (GameStatus status, FocusScope? scope) = (gameStatus, null);
        game.Stepped += () =>
        {
            // The last scope is kept while there is none on top, so closing a view and returning
            // to the same one counts once.
            if (game.Runtime.Events.TopScope is { } top && top != scope)
                record.Meet("views", (scope = top).Owner.Name.Replace(Template.CloneSuffix, ""));
            if (status == gameStatus)
                return;

            // Only changes get this far, and the status at the start was stored beforehand, so a
            // run is counted once as it begins and not once a frame.
            status = gameStatus;
            if (status == GameStatus.Finish)
                record.Meet("endings", game.Car.initialized ? "busted" : "wasted");
            if (status != GameStatus.During)
                return;

            record.Meet("runs", LoadedGameScene);
            record.Meet("cars", ChosenCar);
            record.Meet("gears", ChosenGear);
            record.Meet("boosts", ConsumableManager.Live.activeType);
        };
    }

    private static Setup SomeSetup(FakeDevice device, Dice dice)
    {
        // Rolled for each launch on the same device, so videos may be ready in one launch and
        // missing in the next.
        device.VideoReady = dice.Chance(0.7f);
        device.VideoOutcome = dice.Pick(Enum.GetValues<VideoResult>());
        return new Setup
        {
            Device = device,
            Seed = dice.Range(0, int.MaxValue),
            ScreenSize = dice.Pick(Windows),
            Map = dice.Pick(MapScreen.indexToScene),
            FromSplash = dice.Chance(0.3f),
            ShowsServices = dice.Chance(0.8f),
            Settings = dice.Chance(0.5f) ? CannedPromotion.Settings : new GameSettings(),
        };
    }

    private static DeviceInfo SomeDevice(Dice dice) =>
        new DeviceSettings
        {
            Platform = dice.Chance(0.4f) ? DeviceKind.Desktop : dice.Pick(Enum.GetValues<DeviceKind>()),
            TouchPressure = dice.Chance(0.3f),
            InstalledApps = dice.Chance(0.5f) ? ["com.facebook.katana", "com.twitter.android"] : [],
        }.ApplyTo(new DeviceInfo { OperatingSystem = "Linux", Language = dice.Pick(Languages) });
}
