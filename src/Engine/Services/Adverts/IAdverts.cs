namespace Kestrova.Engine;

/// <summary>Shows adverts that the player watches for a reward.</summary>
public interface IAdverts
{
    /// <summary>Shows the advert of a placement and reports, once, how it ended.</summary>
    void Show(string placement, Action<AdvertResult> ended);
}

public enum AdvertResult
{
    Watched,
    Skipped,
    Failed,
}
