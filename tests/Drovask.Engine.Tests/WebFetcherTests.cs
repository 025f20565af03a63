/*
 * Fetches addresses from a loopback server that writes raw bytes, so that broken replies can be
 * staged as well as good ones. Each test first registers its routes, takes the full address that
 * comes back, and passes it to WebFetcher.Get. xUnit makes a new instance of the class for each
 * test, so no routes are shared, and Dispose closes the listener.
 */
namespace Drovask.Engine.Tests;

public sealed class WebFetcherTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly WebFetcher fetcher = new(TimeSpan.FromMinutes(2));

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_redirect_is_followed_and_the_reply_comes_with_its_type_and_date()
    {
        // Each header carries its own line break, since the server appends only the blank line
        // that ends them. The parameter "a=b" must not turn up in ContentType.
        const string Headers = "Content-Type: image/png; a=b\r\nDate: Mon, 04 Mar 2030 12:00:00 GMT\r\n";
        server.Serve("/here", [1, 2, 3], headers: Headers);

        HttpReply reply = await fetcher.Get(server.Serve("/moved", "", 302, "Location: /here\r\n"));

        Assert.Equal([1, 2, 3], reply.Body);
        Assert.Equal((true, "image/png"), (reply.Succeeded, reply.ContentType));
        Assert.Equal(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero), reply.Date);
    }

    [Fact]
    public async Task Anything_but_a_whole_reply_of_a_sensible_size_is_a_failure_without_a_body()
    {
        // These fail in different ways: /large is one byte over the limit, /endless gives no
        // length that could be refused early, and /cut promises nine bytes but closes after two.
        // The process's own file exists, so reading it would succeed if file addresses were
        // followed.
        string[] addresses =
        [
            server.Serve("/error", "[]", status: 500),
            server.Serve("/large", new byte[WebFetcher.LargestReply + 1]),
            server.ServeEndlessly("/endless"),
            server.Serve(
                "/cut",
                client => LoopbackServer.Write(client, "HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\n[]")
            ),
            server.Serve("/garbage", client => LoopbackServer.Write(client, "hello")),
            server.Serve("/circle", "", 302, "Location: /circle\r\n"),
            server.Serve("/to-file", "", 302, $"Location: {new Uri(Environment.ProcessPath!)}\r\n"),
            new Uri(Environment.ProcessPath!).AbsoluteUri,
            "",
        ];

        await Assert.AllAsync(
            addresses,
            async address => Assert.True(await fetcher.Get(address) is { Succeeded: false, Body: [] })
        );
    }

    [Fact]
    public async Task A_server_that_falls_silent_is_given_up_on()
    {
        var impatient = new WebFetcher(TimeSpan.FromMilliseconds(300));
        string halfway = server.Serve(
            "/halfway",
            client =>
            {
                LoopbackServer.Write(client, "HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\n[");
                // Blocks until the fetcher hangs up. Returning would close the connection and make
                // this a cut reply instead of a silent one.
                client.ReadByte();
            }
        );

        Assert.False((await impatient.Get(server.Stall("/silent"))).Succeeded);
        Assert.False((await impatient.Get(halfway)).Succeeded);
    }
}
