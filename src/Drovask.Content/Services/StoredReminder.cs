using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drovask.Content;

/// <summary>Keeps the one pending notification among the private files. Nothing on a desktop pops it up.</summary>
public sealed class StoredReminder : INotifications
{
    private const string FileName = "reminder.json";

    private static readonly JsonSerializerOptions Readable = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter<RepeatInterval>() },
    };

    public void CancelAll() => PrivateFiles.Delete(FileName);

    /// <summary>A desktop has no permission to ask for.</summary>
    public void Register(NotificationTypes types) { }

    public void Schedule(Notification notification) =>
        PrivateFiles.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(notification, Readable));
}
