namespace Planes.Rules.SinglePlayer;

/// <summary>A node in the tree that counts kills: a repeat holds its waves, a wave its platoons.</summary>
public sealed class KillLog
{
    public List<KillLog> killLogList = [];
    public int groupId;
    public float preKillTime;
    public float curKillTime;
    public int comboCounter;

    /// <summary>Kills, cleared platoons or cleared waves, by the node's depth.</summary>
    public int counter;

    public int targetCount;
    public float comboGapTime;

    public KillLog() => Init();

    public KillLog(int groupId) : this() => this.groupId = groupId;

    public void Init() => (killLogList, comboGapTime) = ([], Constant.COMBO_GAP_TIME);

    public bool IsCombo100() => targetCount == comboCounter + 1;

    public bool IsSame() => counter == targetCount;

    public void IncreaseCount() => counter++;

    public void DecreaseCount() => counter--;

    public void IncreaseComboCnt() => comboCounter++;

    public void AddSet(int groupId) => killLogList.Add(new(groupId));

    /// <summary>Starts the child log of that number, padding with empty logs so that it sits at its own position.</summary>
    public void Open(int number, int target)
    {
        while (killLogList.Count <= number)
            AddSet(killLogList.Count);
        killLogList[number].targetCount = target;
    }

    public KillLog? Find(int number) => (uint)number < killLogList.Count ? killLogList[number] : null;

    /// <returns>Whether the kill follows closely enough on the last to extend the chain.</returns>
    public bool SetKillTime(float killTime)
    {
        (preKillTime, curKillTime) = (curKillTime, killTime);
        return TryIncreaseComboCnt();
    }

    public bool TryIncreaseComboCnt()
    {
        var isChained = comboGapTime >= curKillTime - preKillTime;
        comboCounter = isChained ? comboCounter + 1 : 0;
        return isChained;
    }
}
