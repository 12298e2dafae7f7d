namespace Unit;

/// <summary>A level of the prototype's tree of kill counts: the battalion holds its waves, a wave its platoons.</summary>
public sealed class KillLog(int groupId)
{
    public List<KillLog> killLogList = [];
    public int groupId = groupId;

    /// <summary>The count that clears this level.</summary>
    public int targetCount;

    /// <summary>The most seconds between two kills of a combo.</summary>
    public float comboGapTime = 1;

    [Transient] public float preKillTime;
    [Transient] public float curKillTime;
    [Transient] public int comboCounter;
    [Transient] public int counter;

    public KillLog() : this(0)
    {
    }

    public void Init() => (killLogList, comboGapTime) = ([], MathF.Max(comboGapTime, 1));

    public void AddSet(int childId) => killLogList.Add(new(childId));

    public void IncreaseCount() => counter++;

    public void DecreaseCount() => counter--;

    public bool IsSame() => counter == targetCount;

    public void IncreaseComboCnt() => comboCounter++;

    public bool SetKillTime(float killTime)
    {
        (preKillTime, curKillTime) = (curKillTime, killTime);
        return TryIncreaseComboCnt();
    }

    public bool TryIncreaseComboCnt()
    {
        if (curKillTime - preKillTime > comboGapTime)
        {
            comboCounter = 0;
            return false;
        }
        IncreaseComboCnt();
        Log.Info($"ComboCount : {comboCounter}");
        return true;
    }

    public bool IsCombo100()
    {
        var isWhole = targetCount == comboCounter + 1;
        if (isWhole)
            Log.Info("Combo Clear");
        return isWhole;
    }
}
