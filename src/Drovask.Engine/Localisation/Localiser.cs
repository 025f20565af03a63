namespace Drovask.Engine;

/// <summary>The game's texts by term, in the player's language.</summary>
public static class Localiser
{
    /// <summary>A two-letter code such as "en" or "ja".</summary>
    public static string Language => Runtime.Current.Phrasebook.Language;

    public static void Use(Phrasebook phrasebook) => Runtime.Current.Phrasebook = phrasebook;

    /// <summary>A term that no language has reads as itself.</summary>
    public static string Get(string term) => Runtime.Current.Phrasebook.Find(term) ?? term;
}
