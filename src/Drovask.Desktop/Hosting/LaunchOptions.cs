/*
 * Turns the command line into one record of launch settings. Command builds the parser; when that
 * is invoked, its action fills a LaunchOptions from the given values, puts the defaults of a fresh
 * instance where the folder, language or seed was left out, and hands it to the play callback,
 * whose result becomes the exit code. A size that ParseSize refuses is a parse error, so play is
 * not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Drovask.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    private const int ShortestSide = 240;
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the folder's path even if it does not exist yet, so a fresh account still
    /// gets a full path.
    /// </summary>
    public string DataDirectory { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Drovask"
        );

    /// <summary>In pixels. Without it the window is 1280 by 720, or more on a dense display.</summary>
    public Vector2? Size { get; init; }

    public bool FullScreen { get; init; }
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public int Seed { get; init; } = Random.Shared.Next();

    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        // One instance supplies the fallbacks, so the help text names the same folder that the
        // action falls back to.
        var usual = new LaunchOptions();
        var folder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Where saves, settings and the log are kept, in place of {usual.DataDirectory}.",
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen. F11 switches." };
        // Nullable, so that a seed of 0 that was asked for is told apart from no seed, which takes
        // the random one.
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "The seed of the game's dice." };
        (Option<Vector2?> size, Option<string> language) = (SizeOption(), LanguageOption());

        var command = new RootCommand("Drovask: outlast the wasteland.") { folder, size, fullScreen, language, seed };
        command.SetAction(given =>
            play(
                new LaunchOptions
                {
                    DataDirectory = given.GetValue(folder) ?? usual.DataDirectory,
                    Size = given.GetValue(size),
                    FullScreen = given.GetValue(fullScreen),
                    Language = given.GetValue(language) ?? usual.Language,
                    Seed = given.GetValue(seed) ?? usual.Seed,
                }
            )
        );
        return command;
    }

    public static Option<Vector2?> SizeOption() =>
        new("--size")
        {
            HelpName = "WxH",
            Description = "The picture's size in pixels, such as 1280x720.",
            CustomParser = ParseSize,
        };

    public static Option<string> LanguageOption() =>
        new("--language") { HelpName = "CODE", Description = "The language of the texts, such as en or ru." };

    private static Vector2? ParseSize(ArgumentResult given)
    {
        // Exactly two parts must come out, each within the limits: 1280x720 gives (1280, 720),
        // while 1280, 1280x720x2 and 100x720 all fall through to the error.
        if (
            given.Tokens[0].Value.Split('x') is [var width, var height]
            && Side(width) is { } x
            && Side(height) is { } y
        )
            return new Vector2(x, y);

        given.AddError($"--size takes a width and a height from {ShortestSide} to {LongestSide}, such as 1280x720.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= ShortestSide and <= LongestSide ? side : null;
    }
}
