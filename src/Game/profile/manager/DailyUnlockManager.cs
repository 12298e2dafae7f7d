namespace Planes.Data;

/// <summary>Remembers, until local midnight or the end of the run, the one item that is unlocked for the day.</summary>
public class DailyUnlockManager : Singleton<DailyUnlockManager>
{
    private string? m_TempUnlockId;
    private int m_TempUnlockColour = -1;
    private DateTime m_UnlockDay;
    private bool m_Initialized;

    private static DateTime Today => Services.Get<TimeProvider>().GetLocalNow().Date;

    public bool IsInitialized() => m_Initialized;

    public void SetDailyUnlock(string itemId, int itemColour) =>
        (m_TempUnlockId, m_TempUnlockColour, m_UnlockDay) = (itemId, itemColour, Today);

    public bool IsUnlockActive() => m_UnlockDay == Today;

    public bool IsItemTempUnlocked(string itemId) => IsUnlockActive() && itemId == m_TempUnlockId;

    public int GetTempUnlockedColour() => IsUnlockActive() ? m_TempUnlockColour : -1;

    protected override void OnFirstFrame() => m_Initialized = true;
}
