namespace Kestrova.Harness;

/// <summary>Notes the pages that the game opens.</summary>
public sealed class TestBrowser : UrlOpener
{
    public List<string> Pages { get; } = [];

    protected override bool Show(Uri page)
    {
        Pages.Add(page.AbsoluteUri);
        return true;
    }
}
