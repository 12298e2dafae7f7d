namespace Planes.Data;

public partial class PlayerDataManager
{
    private const int SkillPointsPerLevel = 3;

    // Level L needs L / 3 x m_ExpMod x m_BaseExp x L experience.
    public int m_BaseExp = 100;
    public float m_ExpMod = 1;

    public float expMod => m_ExpMod;

    public int GetPlayerLevel() => m_Data.level;

    public ulong GetCurrExp() => m_Data.currExp;

    public ulong GetLeftExp() => m_Data.leftExp;

    /// <summary>How far the level is done; 0 on a profile that has never gained experience.</summary>
    public float GetExpRate() => m_Data.leftExp == 0 ? 0 : m_Data.currExp / (float)m_Data.leftExp;

    /// <summary>Gains at most one level; a surplus waits for the next call.</summary>
    public void GainExp(int e)
    {
        m_Data.currExp = ulong.CreateSaturating((Int128)m_Data.currExp + e);
        if (m_Data.currExp >= m_Data.leftExp)
            LvlUp();
        Log.Info($"Get Exp Rate : {GetExpRate()}");
    }

    public void ShowLeftExp()
    {
        Log.Info($"<color=red>{m_Data.leftExp}</color>");
        Log.Info($"<color=red>{m_Data.currExp}</color>");
    }

    private void LvlUp()
    {
        m_Data.currExp -= m_Data.leftExp;
        float level = m_Data.level = int.CreateSaturating((long)m_Data.level + 1);
        m_Data.leftExp = (ulong)MathF.Round(level / 3 * (m_ExpMod * m_BaseExp * level));
        AddSkillPoint(SkillPointsPerLevel);
    }
}
