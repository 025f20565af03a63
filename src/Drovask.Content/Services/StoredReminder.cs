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

    /// <summary>
    /// Works out how a notification is written, which takes tens of milliseconds the first time. Safe on any thread,
    /// so that it can be done before the main scene schedules the first.
    /// </summary>
    public static void Prepare()
    {
        Readable.MakeReadOnly(populateMissingResolver: true);
        _ = Readable.GetTypeInfo(typeof(Notification));
    }

    public void CancelAll() => PrivateFiles.Delete(FileName);

    /// <summary>A desktop has no permission to ask for.</summary>
    public void Register(NotificationTypes types) { }

    public void Schedule(Notification notification) =>
        PrivateFiles.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(notification, Readable));
}
