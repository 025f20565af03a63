using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drovask.Fakes;

/// <summary>A web server on a free loopback port that notes every request. It writes raw bytes, so that it can misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Action<Stream>> routes = [];
    private readonly ConcurrentQueue<string> requests = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        InOwnThread(Listen);
    }

    public string Address { get; }

    /// <summary>Each one's path and query, oldest first.</summary>
    public string[] Requests => [.. requests];

    public static void Write(Stream client, string text) => client.Write(Encoding.UTF8.GetBytes(text));

    /// <summary>This and its overloads return the path's whole address.</summary>
    public string Serve(string path, Action<Stream> answer)
    {
        routes[path] = answer;
        return Address + path;
    }

    public string Serve(string path, string body, int status = 200, string headers = "") =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, headers);

    /// <param name="headers">Each ends with its line break.</param>
    public string Serve(string path, byte[] body, int status = 200, string headers = "") =>
        Serve(path, client => Reply(client, status, headers, body));

    /// <summary>Never answers, and holds the line until the caller gives up.</summary>
    public string Stall(string path) => Serve(path, client => client.ReadByte());

    public string ServeEndlessly(string path) =>
        Serve(
            path,
            client =>
            {
                Write(client, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n");
                for (byte[] block = new byte[1 << 16]; ; )
                    client.Write(block);
            }
        );

    public void Dispose() => listener.Dispose();

    private static void Reply(Stream client, int status, string headers, byte[] body)
    {
        Write(
            client,
            $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {body.Length}\r\n{headers}\r\n"
        );
        client.Write(body);
    }

    /// <summary>The work ends when its socket is closed, from either side.</summary>
    private static void InOwnThread(Action work) =>
        new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error) when (error is IOException or SocketException or InvalidOperationException) { }
        })
        {
            IsBackground = true,
        }.Start();

    private void Listen()
    {
        while (true)
        {
            TcpClient client = listener.AcceptTcpClient();
            InOwnThread(() => Answer(client));
        }
    }

    private void Answer(TcpClient client)
    {
        using (client)
        {
            var reader = new StreamReader(client.GetStream());
            if (reader.ReadLine()?.Split(' ') is not [_, var target, _])
                return;

            while (reader.ReadLine() is not (null or "")) { }
            requests.Enqueue(target);
            if (routes.TryGetValue(target.Split('?')[0], out Action<Stream>? answer))
                answer(client.GetStream());
            else
                Reply(client.GetStream(), 404, "", []);
        }
    }
}
