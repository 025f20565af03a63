namespace Drovask.Engine;

/// <summary>The game's texts by term, in the player's language.</summary>
public static class Localiser
{
    /// <summary>A two-letter code such as "en" or "ja".</summary>
    public static string Language => Runtime.Current.Phrasebook.Language;

    public static void Use(Phrasebook phrasebook) => Runtime.Current.Phrasebook = phrasebook;

    /// <summary>A term that no language has is logged as an error, and reads as itself.</summary>
    public static string Get(string term)
    {
        if (Runtime.Current.Phrasebook.Find(term) is { } text)
            return text;

        Log.Error($"No language has the term \"{term}\".");
        return term;
    }

    /// <summary>A text such as "Wreck {0} {enemy|enemies}", with the count and the forms that agree with it.</summary>
    public static string Counted(string term, int count) => Plurals.Fill(Get(term), count, Language);
}
