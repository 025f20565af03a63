namespace Drovask.Engine;

/// <summary>Notifications that the device shows by itself, while the game is closed.</summary>
public interface INotifications
{
    void CancelAll();

    void Register(NotificationTypes types);

    void Schedule(Notification notification);
}

[Flags]
public enum NotificationTypes
{
    Badge = 1,
    Sound = 2,
    Alert = 4,
}

public enum RepeatInterval
{
    None,
    Day,
    Week,
}
