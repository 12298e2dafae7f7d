namespace Planes.Utilities;

/// <summary>One shared wait for each duration, so that waiting again allocates nothing.</summary>
public static class YieldInstructionCache
{
    private static readonly Dictionary<float, Wait> _timeInterval = [];

    public static Wait WaitForSeconds(float seconds)
    {
        if (!_timeInterval.TryGetValue(seconds, out var wait))
            _timeInterval[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }
}
