namespace Drovask.Content;

/// <summary>Addresses outside the game. An empty one is never opened or asked.</summary>
public sealed record LinkSettings
{
    public string Facebook { get; init; } = "";
    public string Twitter { get; init; } = "";
    public string MoreGames { get; init; } = "";
    public string Store { get; init; } = "";

    /// <summary>Any web server: the date of its reply corrects the clock.</summary>
    public string TimeServer { get; init; } = "";

    internal void Check()
    {
        (string Key, string Link)[] links =
        [
            ("facebook", Facebook),
            ("twitter", Twitter),
            ("moreGames", MoreGames),
            ("store", Store),
        ];
        foreach ((string key, _) in links.Where(entry => entry.Link != "" && !Addresses.IsWebOrStore(entry.Link)))
            throw new DataException(GameSettings.FileName, $"links.{key}", "it is not a web or store address");
        if (TimeServer != "" && !Addresses.IsWeb(TimeServer))
            throw new DataException(GameSettings.FileName, "links.timeServer", "it is not a web address");
    }
}
