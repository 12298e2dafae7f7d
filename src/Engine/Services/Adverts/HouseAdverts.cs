namespace Kestrova.Engine;

/// <summary>The desktop's adverts: nothing is fetched, and the game shows a panel of its own.</summary>
public sealed class HouseAdverts : IAdverts
{
    public void Show(string placement, Action<AdvertResult> ended)
    {
        if (Scenes.Find<IHouseAdvert>() is { } advert)
            advert.Play(ended);
        else
            ended(AdvertResult.Failed);
    }
}

/// <summary>The component that plays the game's own advert.</summary>
public interface IHouseAdvert
{
    void Play(Action<AdvertResult> ended);
}
