namespace Drovask.Workbench;

/// <summary>One moment of a run at high quality and at low.</summary>
public sealed class QualityChapter : Chapter
{
    protected override void Play() =>
        Launch(game =>
        {
            game.StartRun();
            game.StepSeconds(4);
            Shoot("high");
            Display.Current.Shadows = false;
            Shoot("low");
        });
}
