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
    /// Works out how a notification is written, and writes a blank one to nowhere, since the first takes tens of
    /// milliseconds. Safe on any thread, so that it can be done before the main scene schedules the first.
    /// </summary>
    public static void Prepare()
    {
        Readable.MakeReadOnly(populateMissingResolver: true);
        var blank = new Notification(
            "",
            default,
            default,
            "",
            new Dictionary<string, string>(),
            new(false, ""),
            new("", "")
        );
        _ = JsonSerializer.SerializeToUtf8Bytes(blank, Readable);
    }

    public void CancelAll() => PrivateFiles.Delete(FileName);

    /// <summary>A desktop has no permission to ask for.</summary>
    public void Register(NotificationTypes types) { }

    public void Schedule(Notification notification) =>
        PrivateFiles.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(notification, Readable));
}
