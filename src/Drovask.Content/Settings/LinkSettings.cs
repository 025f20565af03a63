namespace Drovask.Content;

/// <summary>Addresses outside the game. An empty one is never opened or asked.</summary>
public sealed record LinkSettings
{
    public string Facebook { get; init; } = "";
    public string Twitter { get; init; } = "";
    public string MoreGames { get; init; } = "";
    public string Store { get; init; } = "";
    public string TimeServer { get; init; } = "";

    /// <summary>Only web and store links are ever opened: any other scheme could name a file or start a program.</summary>
    public static bool IsWebOrStore(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? uri)
        && uri.Scheme is "http" or "https" or "market" or "itms-apps";

    internal void Check()
    {
        (string Key, string Link)[] links =
        [
            ("facebook", Facebook),
            ("twitter", Twitter),
            ("moreGames", MoreGames),
            ("store", Store),
            ("timeServer", TimeServer),
        ];
        foreach ((string key, _) in links.Where(entry => entry.Link != "" && !IsWebOrStore(entry.Link)))
            throw new DataException(GameSettings.FileName, $"links.{key}", "it is not a web or store address");
    }
}
