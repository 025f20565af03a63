namespace Drovask.Game.Tests;

/// <summary>A player who has only a keyboard or only a controller, and who finds a button by feeling about for it.</summary>
public sealed class Hands(GameDriver game, InputDevice device)
{
    private const int Patience = 400;

    private static readonly (Key Key, PadButton Button)[] Directions =
    [
        (Key.W, PadButton.Up),
        (Key.S, PadButton.Down),
        (Key.A, PadButton.Left),
        (Key.D, PadButton.Right),
    ];

    private readonly Dice dice = new(1);

    public void Confirm() => Press(Key.Enter, PadButton.Confirm);

    public void Back() => Press(Key.Escape, PadButton.Unconfirm);

    /// <summary>A controller's Start button reaches the game as Escape.</summary>
    public void Pause() => game.Press(Key.Escape);

    /// <summary>Visits every button that is on offer, then presses the one named.</summary>
    public void Use(string name)
    {
        VisitAll();
        FeelAbout(until: () => game.Focused == name, name);
        Confirm();
    }

    /// <summary>Gives the named button the focus, presses up or down on it until the sought thing shows, and confirms.</summary>
    public void Choose(string name, Func<bool> shows)
    {
        VisitAll();
        FeelAbout(until: () => game.Focused == name, name);
        foreach ((Key key, PadButton button) in (ReadOnlySpan<(Key, PadButton)>)[Directions[1], Directions[0]])
        {
            for (int presses = 0; presses < Patience / 4 && !shows(); presses++)
            {
                Press(key, button);
                game.StepSeconds(0.3f);
                AssertFocusShows();
                Assert.Equal(name, game.Focused);
            }
        }
        Assert.True(shows(), $"Stepping {name} never brought it about.");
        Confirm();
    }

    public void VisitAll()
    {
        HashSet<Button> unseen =
        [
            .. EventSystem
                .Current.TopScope!.Owner.GetInChildren<Button>()
                .Where(button => button is { IsRunning: true, Interactable: true, Focusable: true }),
        ];
        FeelAbout(
            until: () =>
            {
                unseen.Remove(EventSystem.Current.Focused!);
                return unseen.Count == 0;
            },
            $"each of {string.Join(", ", unseen.Select(button => button.Owner.Name))}"
        );
    }

    private void FeelAbout(Func<bool> until, string sought)
    {
        for (int presses = 0; !until(); presses++)
        {
            Assert.True(presses < Patience, $"Could not reach {sought}.");
            (Key key, PadButton button) = Directions[dice.Range(0, Directions.Length)];
            Press(key, button);
            AssertFocusShows();
        }
    }

    private static void AssertFocusShows()
    {
        Button focused = Assert.IsType<Button>(EventSystem.Current.Focused);
        Vector2 middle = focused.Frame.ScreenRect.Center;
        Assert.Equal(ButtonLook.Highlighted, focused.Look);
        Assert.True(
            middle == Vector2.Clamp(middle, Vector2.Zero, Display.Current.Size),
            $"{focused.Owner.Name} has the focus outside the window."
        );
    }

    private void Press(Key key, PadButton button)
    {
        if (device == InputDevice.Keyboard)
            game.Press(key);
        else
            game.Press(button);
    }
}
