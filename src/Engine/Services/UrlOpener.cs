using System.ComponentModel;
using System.Diagnostics;

namespace Kestrova.Engine;

/// <summary>Opens web pages, and nothing else: the system would as readily run a file or another program's scheme.</summary>
public abstract class UrlOpener
{
    /// <returns>False when the address is not http or https, or could not be shown.</returns>
    public bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" && Show(page);

    protected abstract bool Show(Uri page);
}

/// <summary>Hands pages to the user's browser.</summary>
public sealed class BrowserOpener : UrlOpener
{
    protected override bool Show(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Alert($"Could not open {page}: {exception.Message}");
            return false;
        }
    }
}
