using System.ComponentModel;
using System.Diagnostics;

namespace Drovask.Desktop;

/// <summary>Hands web and store links to the system's browser, as one argument and never through a command shell.</summary>
internal sealed class BrowserLinks(LogFile log) : ILinks
{
    public void Open(string url)
    {
        // Starting a process takes several frames' time.
        if (Addresses.IsWebOrStore(url))
            Task.Run(() => StartBrowser(new Uri(url).AbsoluteUri));
        else
            log.Write(LogLevel.Warning, $"Not a web or store link, so not opened: {url}");
    }

    private void StartBrowser(string link)
    {
        try
        {
            // On Windows this asks the system for the scheme's handler; no command line is parsed.
            ProcessStartInfo opener = OperatingSystem.IsWindows()
                ? new(link) { UseShellExecute = true }
                : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.Write(LogLevel.Warning, $"Could not open {link}: {error.Message}");
        }
    }
}
