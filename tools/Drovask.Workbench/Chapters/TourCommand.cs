/*
 * Builds the tour command. Its action gets the chapters from Discovery and has each write its
 * pictures into a folder of its own under DIR. A failure is printed and makes the exit code 1,
 * while the loop goes on to the next chapter.
 */
using System.CommandLine;

namespace Drovask.Workbench;

/// <summary><c>./dev tour</c>: plays every <see cref="Chapter"/>. One that fails does not stop the others.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { HelpName = "CHAPTER", Description = "The one chapter to play." };
        (Option<Vector2?> size, Option<string> language) = (LaunchOptions.SizeOption(), LaunchOptions.LanguageOption());
        var command = new Command("tour", "Plays through the screens and maps, and writes a picture of each.")
        {
            folder,
            only,
            size,
            language,
        };
        command.SetAction(given =>
        {
            int exitCode = 0;
            // Without --only, the name is null and every chapter is chosen. An unknown name throws
            // here, outside the try, so it ends the command instead of counting as a failed
            // chapter.
            foreach ((string name, Chapter chapter) in Discovery.All<Chapter>(given.GetValue(only)))
            {
                try
                {
                    // The folder is the chapter's short name: SlotMachineChapter writes into
                    // DIR/slotmachine.
                    chapter.Write(
                        Path.Combine(given.GetValue(folder)!, name),
                        given.GetValue(size) ?? new Setup().ScreenSize,
                        given.GetValue(language) ?? Texts.DefaultLanguage
                    );
                }
                catch (Exception error)
                {
                    Console.Error.WriteLine($"The chapter \"{name}\" failed: {error}");
                    exitCode = 1;
                }
            }
            return exitCode;
        });
        return command;
    }
}
