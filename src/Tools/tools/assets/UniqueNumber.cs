namespace Kestrova.Tools;

/// <summary>The shared counters that give renderers distinct sorting orders, and materials distinct render queues.</summary>
public sealed class UniqueNumber : Component
{
    public int uniqueNumber = 30000;
    public int uniqueNumberReverse = -30000;

    public int GetUniqueNumber() => --uniqueNumber;

    public int GetUniqueNumberReverse() => ++uniqueNumberReverse;
}
