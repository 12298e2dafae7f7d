namespace Kestrova.Tools;

/// <summary>One enemy's row on the balance sheet: health, defence, score, experience and its attacks.</summary>
public sealed class NpcLevel
{
    public Npc? npc;
    public float HP, DF;
    public int SC, EX;

    /// <summary>A free column.</summary>
    public float A1;

    /// <summary>One for each fire set, through all the fire groups in order.</summary>
    public List<AtkInfo> atkInfoList = [];

    private List<FireSet>? FireSets => npc?.Owner.Find<AdvancedWeaponCtrl>()?.fireSetListGroup.SelectMany(group => group.fireSetList).ToList();

    public void GetData()
    {
        if (npc is not null)
            (HP, DF, SC, EX) = (npc.m_MaximumHealth, npc.defense, npc.m_Score, npc.m_Experience);
    }

    public void SetData()
    {
        if (npc is not null)
            (npc.m_MaximumHealth, npc.defense, npc.m_Score, npc.m_Experience) = (HP, DF, SC, EX);
    }

    public void GetWeaponData() => atkInfoList = FireSets?.ConvertAll(set => new AtkInfo
    {
        DMG = set.damage,
        RAT = set.fireRate,
        SPD = set.isAddForce ? set.missileSpeed : 0,
        CHA = set.attackChance,
    }) ?? atkInfoList;

    public void SetWeaponData()
    {
        if (FireSets is not { } sets)
            return;
        if (sets.Count != atkInfoList.Count)
            throw new ToolException($"{npc!.Owner.Name} has {sets.Count} fire sets, but its row has {atkInfoList.Count} attacks: run GetWeaponData.");
        foreach (var (set, attack) in sets.Zip(atkInfoList))
        {
            (set.damage, set.attackChance, set.fireRate) = (Maths.RoundToInt(attack.DMG), Maths.RoundToInt(attack.CHA), attack.RAT);
            if (set.isAddForce)
                set.missileSpeed = attack.SPD;
        }
    }
}

/// <summary>The damage, fire rate, missile speed and attack chance of one fire set.</summary>
public sealed class AtkInfo
{
    public float DMG, RAT, SPD, CHA;
}
