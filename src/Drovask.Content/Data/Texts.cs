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
            foreach ((string term, string text) in DataFiles.Read<Dictionary<string, string>>(file))
            {
                if (!texts.TryAdd(term, text))
                    throw new DataException($"data/{file}", term, "another file already has this term");
            }
        }
        return texts;
    }
}
