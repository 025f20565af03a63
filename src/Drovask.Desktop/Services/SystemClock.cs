namespace Drovask.Desktop;

/// <summary>The computer's own clock.</summary>
internal sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
    public DateTime CorrectedNow => Now;
}
