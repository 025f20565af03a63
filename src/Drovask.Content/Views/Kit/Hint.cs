namespace Drovask.Content;

/// <summary>What some keys, or the controller's buttons, do. A key is an icon's name in lower case, or else a key cap's text.</summary>
public sealed record Hint(string Term, string[] Keys, string[] Buttons)
{
    public static readonly Hint Choose = new("Hints/Choose", ["key-up", "key-down"], ["pad-cross"]);

    /// <summary>For a screen whose buttons stand both in a column and in a row.</summary>
    public static readonly Hint ChooseAnyWay = new(
        "Hints/Choose",
        ["key-left", "key-up", "key-down", "key-right"],
        ["pad-cross"]
    );

    public static readonly Hint Switch = new("Hints/Switch", ["key-left", "key-right"], ["pad-cross"]);
    public static readonly Hint Confirm = new("Hints/Confirm", ["ENTER"], ["pad-confirm"]);
    public static readonly Hint Back = new("Hints/Back", ["ESC"], ["pad-back"]);
}
