namespace Drovask.Engine;

/// <summary>One language's texts by term, and the language to turn to for a term that it lacks.</summary>
public sealed record Phrasebook(string Language, IReadOnlyDictionary<string, string> Texts, Phrasebook? Fallback = null)
{
    public static Phrasebook Empty { get; } = new("en", new Dictionary<string, string>());

    public string? Find(string term) => Texts.GetValueOrDefault(term) ?? Fallback?.Find(term);
}
