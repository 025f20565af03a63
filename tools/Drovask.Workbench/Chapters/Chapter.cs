namespace Drovask.Workbench;

/// <summary>
/// A stretch of <c>./dev tour</c>: it plays the real game and shoots what the player would see. Every subclass is
/// found, under its name without "Chapter". Only the frames that are shot are drawn.
/// </summary>
public abstract class Chapter
{
    private string stem = "";
    private Vector2 size;
    private string language = "";

    public void Write(string fileStem, Vector2 screenSize, string languageCode)
    {
        (stem, size, language) = (fileStem, screenSize, languageCode);
        Play();
    }

    /// <summary>Calls <see cref="Launch(Setup, Action{GameDriver})"/> once or more.</summary>
    protected abstract void Play();

    protected void Launch(Action<GameDriver> script) => Launch(new Setup(), script);

    /// <summary>A fresh launch at the tour's size and in its language.</summary>
    protected void Launch(Setup setup, Action<GameDriver> script)
    {
        setup.Device.Info = setup.Device.Info with { Language = language };
        Launcher.Launch(setup with { ScreenSize = size }, script);
    }

    /// <summary>Writes the screen as CHAPTER-NAME.png.</summary>
    protected void Shoot(string name) => Save(name, Photographer.Screen());

    protected void Save(string name, Texture picture) => picture.Save($"{stem}-{name}.png");
}
