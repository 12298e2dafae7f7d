namespace Kestrova.Harness;

/// <summary>The game's own advert panel, unless a test says how adverts end.</summary>
public sealed class TestAdverts : IAdverts
{
    /// <summary>While set, every advert ends at once with this result.</summary>
    public AdvertResult? Result { get; set; }

    public void Show(string placement, Action<AdvertResult> ended)
    {
        if (Result is { } result)
            ended(result);
        else
            new HouseAdverts().Show(placement, ended);
    }
}
