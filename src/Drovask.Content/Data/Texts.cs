using System.Text;
using System.Text.Json;

namespace Drovask.Content;

/// <summary>The texts under data/texts: a folder for each language, holding flat JSON files from term to text.</summary>
public static class Texts
{
    public const string DefaultLanguage = "en";

    public static IEnumerable<string> Languages =>
        Directory.GetDirectories(DataFiles.PathOf("texts")).Select(folder => Path.GetFileName(folder)).Order();

    /// <summary>The texts for a code such as "ru" or "zh-CN". A language that we lack gets English.</summary>
    public static Phrasebook For(string code)
    {
        string wanted = code.Split('-', '_')[0].ToLowerInvariant();
        string language = Languages.Contains(wanted) ? wanted : DefaultLanguage;
        return AssetCache.Get(
            $"texts/{language}",
            () => new Phrasebook(language, Read(language), language == DefaultLanguage ? null : For(DefaultLanguage))
        );
    }

    private static Dictionary<string, string> Read(string language)
    {
        var texts = new Dictionary<string, string>();
        foreach (string path in Directory.GetFiles(DataFiles.PathOf($"texts/{language}"), "*.json").Order())
        {
            string file = $"texts/{language}/{Path.GetFileName(path)}";
            foreach ((string term, string text) in Terms($"data/{file}", DataFiles.ReadText(file)))
            {
                if (!texts.TryAdd(term, text))
                    throw new DataException($"data/{file}", term, "another file already has this term");
            }
        }
        return texts;
    }

    /// <summary>
    /// A file's terms, in order, each once. Read token by token: the splash waits for the texts, and the serialiser
    /// takes 20 ms to make ready for its first file.
    /// </summary>
    internal static List<(string Term, string Text)> Terms(string file, string json)
    {
        var terms = new List<(string, string)>();
        var seen = new HashSet<string>();
        string term = "";
        try
        {
            var reader = new Utf8JsonReader(
                Encoding.UTF8.GetBytes(json),
                new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip }
            );
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new DataException(file, "", "the texts are written as one object, from term to text");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                term = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                    throw new DataException(file, term, "a text is written as a string");
                if (!seen.Add(term))
                    throw new DataException(file, term, "the file already has this term");
                terms.Add((term, reader.GetString()!));
            }
            // One more read, in which the reader refuses anything but comments after the object; its error names no term.
            term = "";
            _ = reader.Read();
        }
        catch (JsonException error)
        {
            throw new DataException(file, term, error.Message);
        }
        return terms;
    }
}
