/*
 * Plays the game through simulated devices, one weighted habit for each call to Move. Move rests
 * when that is due, rolls for a habit, notes its name, runs it and then lets go of whatever is
 * held. Most habits step frames through the GameDriver, so handlers of its Stepped event run in
 * the middle of a move. The moves draw from one Dice, so adding, removing or reordering a draw
 * changes what an existing seed plays.
 */
using static Drovask.Game.GameManager;

namespace Drovask.TestKit;

/// <summary>A player who can drive, but who also hits whatever is within reach at the worst of moments.</summary>
public sealed partial class Monkey(GameDriver game, Dice dice, Watchdog watchdog, SoakRecord record)
{
    private const float SecondsBetweenRests = 100;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    /// <summary>
    /// Repeated entries raise the odds of a length: 1/60 fills three of the seven places and 1/30
    /// two, while the long 0.12 s frame has one.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 144, 1f / 60, 1f / 60, 1f / 60, 1f / 30, 1f / 30, 0.12f];

    // csharpier-ignore
    private static readonly Habit[] Habits =
    [
        new("drive",         InRun: 14, Elsewhere:  0, monkey => monkey.Drive()),
        new("tempt fate",    InRun:  7, Elsewhere:  0, monkey => monkey.TemptFate()),
        new("pause",         InRun:  1, Elsewhere:  0, monkey => monkey.Tap(Key.Escape)),
        new("press button",  InRun:  1, Elsewhere: 40, monkey => monkey.PressSomeButton()),
        new("tap",           InRun:  1, Elsewhere:  8, monkey => monkey.TapSomething()),
        new("drag",          InRun:  1, Elsewhere:  3, monkey => monkey.Drag()),
        new("mash",          InRun:  1, Elsewhere:  8, monkey => monkey.Mash()),
        new("look away",     InRun:  1, Elsewhere:  4, monkey => monkey.LookAway()),
        new("wait",          InRun:  0, Elsewhere:  6, monkey => monkey.Wait()),
        new("find oil",      InRun:  0, Elsewhere:  1, monkey => monkey.FindOil()),
        new("change map",    InRun:  0, Elsewhere:  2, monkey => monkey.ChangeMap()),
        new("run a boost",   InRun:  0, Elsewhere:  1, monkey => monkey.RunBoost()),
        new("play again",    InRun:  0, Elsewhere:  3, monkey => monkey.PlayAgain()),
    ];

    /// <summary>
    /// In the seconds of GameTime.RealNow. It starts at zero, so the first Move rests before it
    /// rolls for a habit.
    /// </summary>
    private float nextRest;

    private InputSnapshot Devices => game.Runtime.Devices;
    /// <summary>
    /// Each read draws two new values, so the two reads in Drag give separate ends.
    /// </summary>
    private Vector2 SomePixel => game.Runtime.Display.Size * new Vector2(dice.Value, dice.Value);

    public void Move()
    {
        if (GameTime.RealNow >= nextRest)
        {
            Rest();
            // The clock is read again after the rest, so time spent resting does not shorten the
            // wait for the next one.
            nextRest = GameTime.RealNow + SecondsBetweenRests;
        }

        // The weights add up to 27 during a run and 76 elsewhere, so "drive" gets 14 of 27 moves
        // on average and "press button" 40 of 76.
        int WeightOf(Habit habit) => game.IsDriving ? habit.InRun : habit.Elsewhere;
        int roll = dice.Range(0, Habits.Sum(WeightOf));
        // Each habit takes its weight off the roll, and the first to bring it below zero is
        // chosen. In a run, a roll of 20 leaves 6 after "drive" and -1 after "tempt fate", which
        // wins. A weight of zero takes nothing off and so cannot win. The lambda changes the roll,
        // so the habits must be walked just once.
        Habit chosen = Habits.First(habit => (roll -= WeightOf(habit)) < 0);
        // Noted before the habit runs, so that a failure thrown inside it finds the move already
        // in the record.
        record.NoteMove($"{chosen.Name} in {game.Runtime.Events.TopScope?.Owner.Name ?? $"{gameStatus}"}");
        chosen.Do(this);
        LetGo();
    }

    /// <summary>On a phone, call after each frame: there the pointer is a finger too.</summary>
    public void TouchWithPointer()
    {
        // The list is rebuilt on each call, so there is at most one finger, and none once the
        // pointer is up.
        Devices.Touches.Clear();
        if (Devices.PointerDown)
            Devices.Touches.Add(new Touch(Devices.Pointer, dice.Value));
    }

    private void Drive()
    {
        // The pilot's own seed comes from the dice, which keeps its driving repeatable too.
        var pilot = new Autopilot(game, dice.Range(0, int.MaxValue)) { Surrenders = dice.Chance(0.15f) };
        if (dice.Chance(0.3f))
            pilot.Goal = game.Car.Owner.Position + dice.InsideUnitSphere.Flat * 400;

        float frame = dice.Pick(FrameLengths);
        // Both conditions are tested before each frame, so the drive stops once the run is no
        // longer being driven, even if most of the 20 seconds are left.
        for (float until = GameTime.RealNow + dice.Range(0f, 20f); game.IsDriving && GameTime.RealNow < until; )
        {
            pilot.Steer();
            game.Step(frame);
        }
    }

    /// <summary>Brings on what takes minutes to earn, or puts the end of the run into the next move's first frames.</summary>
    private void TemptFate()
    {
        // The second roll is made only when the first fails: 60% add score, 20% leave the car a
        // hundredth short of full damage, and 20% put it just above the lowest height. No frame is
        // stepped here, so the effects show in the next move.
        if (dice.Chance(0.6f))
            game.Manager.playerScore += dice.Range(50, 900);
        else if (dice.Chance(0.5f))
            game.Manager.carDamage = game.Manager.carMaxDamage - 0.01f;
        else
            game.PlaceCar(game.Car.Owner.Position with { Y = CarScript.LowestHeight + dice.Range(0.001f, 0.05f) });
    }

    /// <summary>Clicks a button that can be seen, and now and then goes straight on as if nothing had changed.</summary>
    private void PressSomeButton()
    {
        List<Button> buttons = game.ReachableButtons();
        if (buttons.Count == 0)
        {
            // With nothing to click, frames must still pass: the loop that calls Move ends by time
            // played, which grows only as frames are stepped.
            game.StepFrames(dice.Range(1, 120));
            return;
        }

        Button button = dice.Pick(buttons);
        // Names made up only of digits share one entry, so the record does not get a line for each
        // item.
        record.Meet("buttons", button.Owner.Name.All(char.IsDigit) ? "an item" : button.Owner.Name);
        record.NoteMove(button.Owner.Name);
        // The second target is fixed before the first click, because that click may close the
        // screen. The later click then lands where a button used to be.
        Vector2 next = (dice.Chance(0.5f) ? button : dice.Pick(buttons)).Frame.ScreenRect.Center;
        game.Click(button.Frame.ScreenRect.Center);
        if (dice.Chance(0.15f))
            game.Click(next);
    }

    private void TapSomething()
    {
        if (dice.Chance(0.5f))
            Tap(dice.Pick(Keys));
        else
            game.Press(dice.Pick(PadButtons));
    }

    private void Tap(Key key)
    {
        record.NoteMove($"{key}");
        game.Press(key);
    }

    private void Drag() => game.Drag(SomePixel, SomePixel, frames: dice.Range(1, 30));

    /// <summary>Every device at once, changing in every frame.</summary>
    private void Mash()
    {
        float frame = dice.Pick(FrameLengths);
        // Drawn once for the whole mash. At a zeal of 0.4, each key has a chance of 0.2 of being
        // held in a frame, and the pointer a chance of 0.8 of changing between down and up.
        float zeal = dice.Range(0.02f, 0.4f);
        // Taken once, so later frames may aim at buttons that have gone. The random pixel keeps
        // the list from being empty when no button can be reached.
        List<Vector2> targets =
        [
            SomePixel,
            .. game.ReachableButtons().Select(button => button.Frame.ScreenRect.Center),
        ];
        Devices.PadConnected = true;
        for (int left = dice.Range(3, 90); left > 0; left--)
        {
            Scramble(Devices.Keys, Keys, zeal / 2);
            Scramble(Devices.Buttons, PadButtons, zeal / 2);
            Devices.Stick = dice.Chance(zeal) ? new Vector2(dice.Range(-1f, 1f), dice.Range(-1f, 1f)) : default;
            Devices.Wheel = dice.Chance(zeal) ? dice.Range(-3f, 3f) : 0;
            Devices.PointerDown ^= dice.Chance(zeal * 2);
            if (dice.Chance(zeal))
                Devices.Pointer = dice.Pick(targets);
            if (dice.Chance(zeal / 10))
                LookAway();
            game.Step(frame);
        }
    }

    /// <summary>
    /// The held set is drawn afresh each time, with one roll for each member of the array, so
    /// nothing stays down except by being drawn again.
    /// </summary>
    private void Scramble<T>(HashSet<T> held, T[] all, float chance)
    {
        held.Clear();
        held.UnionWith(all.Where(_ => dice.Chance(chance)));
    }

    /// <summary>The window loses the focus, and the clock may jump. As on the desktop, the first frame back takes no time.</summary>
    private void LookAway()
    {
        game.Runtime.SetPaused(true);
        // One time in ten the jump is between an hour back and 200 minutes ahead, so the game also
        // meets a clock that runs backwards.
        game.Device.Now += TimeSpan.FromMinutes(dice.Chance(0.1f) ? dice.Range(-60f, 200f) : dice.Value);
        game.Runtime.SetPaused(false);
        game.Step(0);
    }

    private void Wait() => game.StepSeconds(dice.Chance(0.1f) ? 13 : dice.Range(0f, 1.5f));

    /// <summary>
    /// Ends each move that does not throw, so that no held key, button, stick or pointer press
    /// leaks into the next one.
    /// </summary>
    private void LetGo()
    {
        Devices.Keys.Clear();
        Devices.Buttons.Clear();
        (Devices.Stick, Devices.PointerDown) = (Vector2.Zero, false);
    }

    /// <summary>A kind of move, with its weights while driving and at all other times.</summary>
    private sealed record Habit(string Name, int InRun, int Elsewhere, Action<Monkey> Do);
}
