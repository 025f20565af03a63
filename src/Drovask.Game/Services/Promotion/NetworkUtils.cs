using System.Text.Json;
using Drovask.Game;

namespace KXSDK;

/// <summary>The promotion kit's requests. Each is a plain GET that no frame waits for, and none is retried.</summary>
public sealed partial class NetworkUtils : Component
{
    /// <summary>In bytes. A feed is read between two frames and kept in the preferences, so it may not be a picture's size.</summary>
    public const int LargestDocument = 256 * 1024;

    /// <param name="node">Null when the fetch failed or the reply is not JSON.</param>
    public delegate void CallbackJson(JsonElement? node, bool shouldCache);

    /// <param name="bArr">Empty when the fetch failed.</param>
    public delegate void CallbackBytes(byte[] bArr);

    /// <summary>The address with its query in the order given, the values escaped.</summary>
    public static string WithQuery(string address, params (string Key, object Value)[] query) =>
        $"{address}?{string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}"))}";

    /// <summary>The reply as a text, or the reason why it is none.</summary>
    public static (string Text, string? Error) DocumentOf(HttpReply reply) =>
        reply.Body.Length > LargestDocument
            ? ("", "the reply is too large")
            : (ServiceJson.Decode(reply.Body), reply.Error);

    public void FetchJsonFromUrl(CallbackJson callback, string url, bool shouldCache) =>
        StartRoutine(Fetch(url, reply => callback(ServiceJson.Parse(DocumentOf(reply).Text), shouldCache)));

    public void FetchBytesFromUrl(CallbackBytes callback, string url) =>
        StartRoutine(Fetch(url, reply => callback(reply.Body)));

    private static IEnumerator<Wait> Fetch(string url, Action<HttpReply> receive)
    {
        Task<HttpReply> request = Platform.Http.Get(url);
        yield return Wait.Until(request);

        if (!request.Result.Succeeded)
            KorvexSDKManager.Instance.utils.DebugLog($"Could not fetch {url}: {request.Result.Error}");
        receive(request.Result);
    }
}
