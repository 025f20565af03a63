namespace Drovask.Engine;

/// <summary>Fetches from the web in the background. A routine waits for the task, which never faults.</summary>
public interface IHttp
{
    Task<HttpReply> Get(string url);
}

/// <summary>What a request came to.</summary>
/// <param name="Error">Null on success.</param>
public sealed record HttpReply(byte[] Body, string ContentType = "", string? Error = null)
{
    /// <summary>The time by the server's clock, if it gave one.</summary>
    public DateTimeOffset? Date { get; init; }

    public bool Succeeded => Error is null;

    public static HttpReply Failure(string error) => new([], Error: error);
}
