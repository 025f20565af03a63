namespace Drovask.Desktop;

/// <summary>The computer's own clock, and the same put right by a time server once that has answered.</summary>
public sealed class SystemClock : IClock
{
    /// <summary>No clock is further out than this: such an answer is the server's fault.</summary>
    private static readonly TimeSpan LargestError = TimeSpan.FromDays(100 * 365);

    private readonly Task<TimeSpan> correction;

    /// <param name="timeServer">Asked once, in the background, unless it is empty.</param>
    public SystemClock(IHttp http, string timeServer) =>
        correction = timeServer == "" ? Task.FromResult(TimeSpan.Zero) : Measure(http.Get(timeServer));

    public DateTime Now => DateTime.Now;

    public DateTime CorrectedNow =>
        correction.IsCompletedSuccessfully ? (DateTime.UtcNow + correction.Result).ToLocalTime() : Now;

    private static async Task<TimeSpan> Measure(Task<HttpReply> request) =>
        (await request).Date - DateTimeOffset.UtcNow is { } error && error.Duration() < LargestError
            ? error
            : TimeSpan.Zero;
}
