using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Drovask.Game;

/// <summary>Reads what the promotion service sends, which may be anything. Nothing here throws.</summary>
public static class ServiceJson
{
    private const char ByteOrderMark = '\uFEFF';

    public static string Decode(byte[] body) => Encoding.UTF8.GetString(body).TrimStart(ByteOrderMark);

    /// <summary>Null when the text is not JSON.</summary>
    public static JsonElement? Parse(string text)
    {
        try
        {
            JsonElement node = JsonElement.Parse(text);
            // The parser lets half a surrogate pair through, to throw when it is read. Writing finds it now.
            _ = Write(node);
            return node;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static string Write(JsonElement node) => JsonSerializer.Serialize(node);

    extension(JsonElement node)
    {
        /// <summary>An undefined element when the key is missing, or this is no object.</summary>
        public JsonElement Member(string key) =>
            node.ValueKind == JsonValueKind.Object && node.TryGetProperty(key, out JsonElement value) ? value : default;

        /// <summary>A text as it is, a number or a truth value as it was written, and anything else as empty.</summary>
        public string TextAt(string key) =>
            node.Member(key) switch
            {
                { ValueKind: JsonValueKind.String } text => text.GetString()!,
                { ValueKind: JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False } other =>
                    other.GetRawText(),
                _ => "",
            };

        /// <summary>The whole part of a number, in quotes or not; 0 for anything else.</summary>
        public int IntAt(string key) =>
            double.TryParse(node.TextAt(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
                ? int.CreateSaturating(number)
                : 0;
    }
}
