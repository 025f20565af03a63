namespace Drovask.Desktop;

/// <summary>Custom events go to the log, and nowhere else.</summary>
internal sealed class LoggedAnalytics(LogFile log) : IAnalytics
{
    public void Send(string name, params (string Key, object Value)[] values) =>
        log.Write(LogLevel.Info, $"Event {name}{string.Concat(values.Select(value => $" {value.Key}={value.Value}"))}");
}
