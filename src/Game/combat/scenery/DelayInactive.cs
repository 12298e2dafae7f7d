namespace Planes.Scenery;

/// <summary>Switches its object off some seconds after its first frame.</summary>
public sealed class DelayInactive : Component
{
    public float seconds;

    protected override void OnFirstFrame() => StartRoutine(SwitchOffLater());

    private IEnumerator<Wait?> SwitchOffLater()
    {
        yield return Wait.Seconds(seconds);
        Owner.Active = false;
    }
}
