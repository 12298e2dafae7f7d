namespace Planes.UI;

/// <summary>A number of the profile that is kept up to date for as long as it is on screen.</summary>
public abstract class ProfileCounter : Component
{
    protected abstract void Refresh();

    protected abstract void Listen(PlayerDataManager profile);

    protected abstract void StopListening(PlayerDataManager profile);

    protected override void OnFirstFrame() => Refresh();

    protected override void OnEnable()
    {
        Refresh();
        if (PlayerDataManager.instanceExists)
            Listen(PlayerDataManager.instance);
    }

    protected override void OnDisable()
    {
        Refresh();
        if (PlayerDataManager.instanceExists)
            StopListening(PlayerDataManager.instance);
    }
}
