/*
 * Loads files from the data folder beside the program and turns their JSON into typed records.
 * Read passes the text from ReadText to Parse, which applies the shared Strict options. IO and
 * JSON errors leave as DataException, so a caller sees the file and, where the JSON gives one, the
 * key.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drovask.Content;

/// <summary>Reads the files under data/. A mistake in one is reported with the file's name and the key.</summary>
public static class DataFiles
{
    /// <summary>
    /// A misspelt or repeated key is an error, and so is leaving out a constructor parameter that
    /// has no default, so a slip cannot quietly become a zero or a null.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter() },
    };

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "data", name);

    public static string ReadText(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (IOException error)
        {
            throw new DataException($"data/{name}", "", error.Message);
        }
    }

    /// <summary>Reads a JSON file into a record. Enumerations are written by name and colours as "#RRGGBB".</summary>
    public static T Read<T>(string name) => Parse<T>($"data/{name}", ReadText(name));

    public static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw new DataException(file, "", "it is empty");
        }
        catch (JsonException error)
        {
            // The path $.Desert.Black is reported as Desert.Black, and the path and position that
            // the serialiser appends are cut from its message.
            throw new DataException(file, error.Path?.TrimStart('$', '.') ?? "", error.Message.Split(" Path:")[0]);
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// "#FF6A14" splits into the hash and six digits, read as 0xFF6A14. Parse catches the
        /// exception and adds the key.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. { Length: 6 } digits]
            && int.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out int rgb)
                ? Color.Hex(rgb)
                : throw new JsonException("A colour is written as #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
