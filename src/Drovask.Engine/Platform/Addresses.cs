namespace Drovask.Engine;

/// <summary>The only kinds of address that are fetched or opened: any other could name a file or start a program.</summary>
public static class Addresses
{
    public static bool IsWeb(string address) => SchemeOf(address) is "http" or "https";

    public static bool IsWebOrStore(string address) =>
        IsWeb(address) || SchemeOf(address) is "market" or "itms-apps" or "amzn";

    private static string? SchemeOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) ? uri.Scheme : null;
}
