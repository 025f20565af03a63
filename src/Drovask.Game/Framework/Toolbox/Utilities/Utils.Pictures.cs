using System.Text;

namespace Drovask.Game;

public static partial class Utils
{
    public enum Compression
    {
        none,
        low,
        high,
    }

    private const string separator = "/";
    private const string MetaSuffix = ".ipmeta";
    private const int LongestExtension = 5;

    /// <summary>All of a private file, or null when there is none: never a part of it.</summary>
    public static byte[]? ReadAllBytes(string path) => PrivateFiles.Read(path)?.ToArray();

    public static void WriteAllBytes(string path, byte[]? bytes)
    {
        if (bytes is null)
            Log.Warning("WriteAllBytes: can't save file " + path + ", byte[] is empty");
        else
            PrivateFiles.Write(path, [.. bytes]);
    }

    /// <summary>The cached picture while the link's query is the one it was fetched with, else a fresh one. Null on failure.</summary>
    public static void fetchCachedImageFromUrl(string? link, Action<Texture?> completion)
    {
        if (string.IsNullOrEmpty(link))
        {
            completion(null);
            return;
        }

        string[] halves = link.Split('?', 2);
        string file = "imgcache" + separator + "c_" + md5(halves[0]) + PlainExtensionOf(halves[0]);
        string query = halves.ElementAtOrDefault(1) ?? "";
        bool current = PrivateFiles.Read(file + MetaSuffix) is { } meta && Encoding.UTF8.GetString(meta) == query;
        if (current && Texture.Decode(PrivateFiles.Read(file)) is { } cached)
            completion(cached);
        else
            StartCoroutine(fetchImageFromUrl(link, completion, file, query));
    }

    public static IEnumerator<Wait> fetchImageFromUrl(
        string link,
        Action<Texture?> completion,
        string? cacheFile = null,
        string cacheMeta = ""
    )
    {
        Task<HttpReply> request = Platform.Http.Get(link);
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        HttpReply reply = request.Result;
        Texture? picture =
            reply.Succeeded && !reply.ContentType.Contains("image/gif") ? Texture.Decode(reply.Body) : null;
        completion(picture);
        if (cacheFile is null || picture is null)
            yield break;

        WriteAllBytes(cacheFile, picture.EncodePng());
        WriteAllBytes(cacheFile + MetaSuffix, Encoding.UTF8.GetBytes(cacheMeta));
    }

    /// <summary>Shows the linked picture on the image, or failing that the built-in picture of that name.</summary>
    public static void LoadImage(Image image, string link, Action? completion = null) =>
        fetchCachedImageFromUrl(
            link,
            picture =>
            {
                if (!image.IsAlive())
                    return;

                image.Sprite = picture is null
                    ? Resources.Load<Sprite>("Textures/QuestionImages/" + link)
                    : Sprite.FromTexture(picture);
                completion?.Invoke();
            }
        );

    /// <summary>A copy of a captured frame. Compression keeps fewer shades, so that it encodes smaller.</summary>
    public static Texture renderTextureTo2D(Compression compression, Texture renderTexture, bool keepAlpha = true)
    {
        int step = compression switch
        {
            Compression.high => 5,
            Compression.low => 17,
            _ => 1,
        };
        Color32[] pixels = Array.ConvertAll(
            renderTexture.Pixels,
            pixel => new Color32(Shade(pixel.R), Shade(pixel.G), Shade(pixel.B), keepAlpha ? pixel.A : byte.MaxValue)
        );
        return new Texture(renderTexture.Width, renderTexture.Height, pixels);

        byte Shade(byte channel) => (byte)((channel + step / 2) / step * step);
    }

    /// <summary>Only letters and digits count as an extension, so that no link can steer the file out of its folder.</summary>
    private static string PlainExtensionOf(string link) =>
        link[(link.LastIndexOf('.') + 1)..] is { Length: > 0 and <= LongestExtension } extension
        && extension.All(char.IsAsciiLetterOrDigit)
            ? "." + extension
            : "";
}
