namespace Planes.Data;

/// <summary>Whether a day of the reward calendar has been claimed.</summary>
public class DailyRewardData(bool isReceived)
{
    public bool isReceived = isReceived;

    public DailyRewardData() : this(false)
    {
    }
}
