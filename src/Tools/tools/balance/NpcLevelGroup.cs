namespace Kestrova.Tools;

/// <summary>The enemies of one stage, and their rows on the balance sheet.</summary>
public sealed class NpcLevelGroup
{
    /// <summary>A label, which also chooses the group on the command line.</summary>
    public int stageLevel;

    /// <summary>Where in the library new enemies of this stage appear, such as "bosses/".</summary>
    public string prefix = "";

    public Npc[] rawNpcArray = [];
    public NpcLevel standardNpcLevel = new();

    /// <summary>One row for each of <see cref="rawNpcArray"/>, in its order.</summary>
    public NpcLevel[] npcLevel = [];

    [Operation("Fills the rows with the templates' health, defence, score and experience.")]
    public void ReferenceNpcData()
    {
        foreach (var (row, template) in Rows().Zip(rawNpcArray))
        {
            row.npc = template;
            row.GetData();
        }
    }

    [Operation("Fills each row's attacks: one for every fire set of every fire group.")]
    public void GetWeaponData() => ForFilledRows(row => row.GetWeaponData());

    [Operation("Gives every row the four numbers of the standard row.")]
    public void SetStandardProperties()
    {
        foreach (var row in npcLevel)
            (row.HP, row.DF, row.SC, row.EX) = (standardNpcLevel.HP, standardNpcLevel.DF, standardNpcLevel.SC, standardNpcLevel.EX);
    }

    [Operation("Sets every row's score and experience to its health.")]
    public void SetStandardScoreExp()
    {
        foreach (var row in npcLevel)
            row.SC = row.EX = Maths.RoundToInt(row.HP);
    }

    [Operation("Writes health, defence, score and experience back to the templates.")]
    public void SetAllProperties() => ForFilledRows(row => row.SetData());

    [Operation("Writes the attacks back to the templates.")]
    public void SetWeaponData() => ForFilledRows(row => row.SetWeaponData());

    private NpcLevel[] Rows()
    {
        npcLevel = [.. npcLevel, .. rawNpcArray.Skip(npcLevel.Length).Select(_ => new NpcLevel())];
        return npcLevel[..rawNpcArray.Length];
    }

    private void ForFilledRows(Action<NpcLevel> action)
    {
        foreach (var (row, template) in Rows().Zip(rawNpcArray))
        {
            if (row.npc is null)
                Log.Warning($"Skipped {template.Owner.Name}: its row is empty until ReferenceNpcData has run.");
            else
                action(row);
        }
    }
}
