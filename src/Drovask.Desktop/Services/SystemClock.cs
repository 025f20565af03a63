namespace Drovask.Desktop;

/// <summary>The computer's own clock, and the same put right by a time server once that has answered.</summary>
public sealed class SystemClock : IClock
{
    /// <summary>
    /// A clock that is further out than this has been set so on purpose, or the answer is the server's fault: taken, it
    /// would move every stored time by as much.
    /// </summary>
    private static readonly TimeSpan LargestCorrection = TimeSpan.FromDays(3);

    private readonly Task<TimeSpan> correction;

    /// <param name="timeServer">Asked once, in the background, unless it is empty.</param>
    /// <param name="log">Told of a correction that is refused; called from any thread.</param>
    public SystemClock(IHttp http, string timeServer, Action<LogLevel, string> log) =>
        correction = timeServer == "" ? Task.FromResult(TimeSpan.Zero) : Measure(http.Get(timeServer), log);

    public DateTime Now => DateTime.Now;

    public DateTime CorrectedNow =>
        correction.IsCompletedSuccessfully ? (DateTime.UtcNow + correction.Result).ToLocalTime() : Now;

    private static async Task<TimeSpan> Measure(Task<HttpReply> request, Action<LogLevel, string> log)
    {
        if ((await request).Date is not { } serverTime)
            return TimeSpan.Zero;

        TimeSpan error = serverTime - DateTimeOffset.UtcNow;
        if (error.Duration() <= LargestCorrection)
            return error;

        log(LogLevel.Warning, $"The time server is {error.TotalDays:0} days off this clock, so its time is not taken");
        return TimeSpan.Zero;
    }
}
