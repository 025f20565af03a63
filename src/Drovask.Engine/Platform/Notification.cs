namespace Drovask.Engine;

/// <summary>A local notification, with what each kind of phone wants to know about it.</summary>
public sealed record Notification(
    string AlertBody,
    DateTime FireDate,
    RepeatInterval RepeatInterval,
    string SoundName,
    IReadOnlyDictionary<string, string> UserInfo,
    Notification.IosProperties Ios,
    Notification.AndroidProperties Android
)
{
    public sealed record IosProperties(bool HasAction, string AlertAction);

    public sealed record AndroidProperties(string ContentTitle, string TickerText);
}
