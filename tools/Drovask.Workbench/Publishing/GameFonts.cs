using System.Diagnostics;

namespace Drovask.Workbench;

/// <summary>The font files that a published game carries, with their licences, taken from Debian's packages of them.</summary>
public static class GameFonts
{
    /// <summary>The weight and slant that every text is drawn in, and the fallback for Chinese and Japanese.</summary>
    private static readonly (string Package, string File)[] Files =
    [
        ("fonts-roboto-unhinted", "RobotoCondensed-BoldItalic.ttf"),
        ("fonts-droid-fallback", "DroidSansFallbackFull.ttf"),
    ];

    /// <summary>The packages' copyright files name this licence and leave its text to the system.</summary>
    private static readonly (string Package, string File) Licence = ("base-files", "Apache-2.0");

    /// <summary>Writes the fonts, each package's copyright file and the licence's text into the folder.</summary>
    public static bool CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach ((string package, string file) in Files)
        {
            if (Find(package, file) is not { } font || Find(package, "copyright") is not { } copyright)
                return false;
            File.Copy(font, Path.Combine(folder, file), overwrite: true);
            File.Copy(copyright, Path.Combine(folder, $"{package}.copyright.txt"), overwrite: true);
        }

        if (Find(Licence.Package, Licence.File) is not { } licence)
            return false;
        File.Copy(licence, Path.Combine(folder, $"{Licence.File}.txt"), overwrite: true);
        return true;
    }

    /// <summary>The installed file of that name in the package, as the package manager lists it.</summary>
    private static string? Find(string package, string file)
    {
        string[] listed = [];
        try
        {
            var start = new ProcessStartInfo("dpkg-query", ["--listfiles", package]) { RedirectStandardOutput = true };
            using Process query = Process.Start(start)!;
            listed = query.StandardOutput.ReadToEnd().Split('\n');
            query.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception) { }

        string? found = listed.FirstOrDefault(path => Path.GetFileName(path) == file && File.Exists(path));
        if (found is null)
            Console.Error.WriteLine(
                $"The published game carries {file} from the Debian package {package}, which is not installed here."
            );
        return found;
    }
}
