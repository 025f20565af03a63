namespace Drovask.Engine;

/// <summary>The system's alert dialog, which only its own buttons close.</summary>
public interface IAlerts
{
    void Show(Alert alert, Action<AlertButton> answered);
}

/// <summary>What an alert says.</summary>
/// <param name="Negative">Empty for a dialog with one button.</param>
public sealed record Alert(string Title, string Message, string Positive, string Negative = "");

public enum AlertButton
{
    Positive = -1,
    Negative = -2,
}
