using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Drovask.Game;

public static partial class Utils
{
    /// <summary>Where the video site keeps its thumbnails, such as "https://pictures.example".</summary>
    public static string ThumbnailHost { get; set; } = "";

    [GeneratedRegex(
        @"^(?:https?://)?(?:www\.)?(?:youtu\.be/|youtube\.com/(?:embed/|v/|watch\?(?:[^#]*&)?v=))([A-Za-z0-9_-]{10,12})(?![A-Za-z0-9_-])"
    )]
    private static partial Regex VideoLink { get; }

    public static string UCFirst(string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    public static string formatTextMaxLenght(string text, int maxLength, string fillWith) =>
        text.Length <= maxLength ? text : text[..maxLength] + fillWith;

    /// <summary>A name for a text, not a protection of it.</summary>
    public static string md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Holds only for this launch.</summary>
    public static string hash(string text) => text.GetHashCode().ToString(CultureInfo.InvariantCulture);

    /// <summary>Disguises a number; it keeps no secret.</summary>
    public static string hexEncrypt(int value, int constant) => unchecked(value * constant).ToString("X");

    public static string hexDecrypt(string hex, int constant) =>
        (constant == 0 ? 0 : unchecked((int)((long)Convert.ToInt32(hex, 16) / constant))).ToString(
            CultureInfo.InvariantCulture
        );

    /// <summary>The text's 16-bit code units, low byte first.</summary>
    public static byte[] GetBytes(string text) => MemoryMarshal.AsBytes(text.AsSpan()).ToArray();

    public static string GetString(byte[] bytes) => new(MemoryMarshal.Cast<byte, char>(bytes.AsSpan()));

    /// <summary>Null when the link is not one of the video site's.</summary>
    public static string? GetThumbUrlFromYoutubeUrl(string link) =>
        VideoLink.Match(link) is { Success: true } video
            ? ThumbnailHost + string.Format("/vi/{0}/hqdefault.jpg", video.Groups[1].Value)
            : null;
}
