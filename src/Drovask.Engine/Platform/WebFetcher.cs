namespace Drovask.Engine;

/// <summary>Real HTTP. Anything but a whole, timely reply of a sensible size with a 2xx status is a failure.</summary>
public sealed class WebFetcher(TimeSpan timeout) : IHttp
{
    public const int LargestReply = 8 << 20;

    // Made on first use: with no address in the settings, the game never loads the network stack.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false })
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = LargestReply,
        }
    );

    public Task<HttpReply> Get(string url) =>
        Addresses.IsWeb(url)
            ? Task.Run(() => Fetch(new Uri(url)))
            : Task.FromResult(HttpReply.Failure("not a web address"));

    private async Task<HttpReply> Fetch(Uri address)
    {
        try
        {
            using HttpResponseMessage response = await client.Value.GetAsync(address);
            return response.IsSuccessStatusCode
                ? new HttpReply(
                    await response.Content.ReadAsByteArrayAsync(),
                    response.Content.Headers.ContentType?.MediaType ?? ""
                )
                {
                    Date = response.Headers.Date,
                }
                : HttpReply.Failure($"status {(int)response.StatusCode}");
        }
        catch (Exception error)
        {
            return HttpReply.Failure(error.Message);
        }
    }
}
