/*
 * Checks the balance sheet, which gathers the values of the enemies into rows and writes edited
 * rows back to their files. Filling has to come before writing back, since a sheet without filled
 * rows has nothing to match the enemies with. The tests go through fill, edit and write-back as
 * separate runs, so the sheet's saved file carries the state between them. Two trial enemies, the
 * second derived from the first, form stage 3.
 */
namespace Kestrova.Tools.Tests;

public sealed class BalanceSheetTests : IDisposable
{
    private const string Sheet = "workbench/balance";
    private const string Fill = "balance ReferenceNpcData GetWeaponData";
    private const string WriteBack = "balance SetAllProperties SetWeaponData";

    private readonly ContentCopy m_Content = new();

    public BalanceSheetTests()
    {
        m_Content.Write(Sheet, """
            { "components": { "NpcLevelAttribute": { "npcLevelGroups": [
              { "stageLevel": 1, "prefix": "enemies/" }, { "stageLevel": 2, "prefix": "bosses/" },
              { "stageLevel": 3, "prefix": "trial/", "standardNpcLevel": { "HP": 250.5, "DF": 3 } }] } } }
            """);
        // Three fire sets in two groups, so that the numbering of rows has to run across a group's
        // end.
        m_Content.Write("trial/boss", """
            { "components": { "Npc": { "m_MaximumHealth": 900 }, "AdvancedWeaponCtrl": { "fireSetListGroup": [
              { "fireSetList": [{ "damage": 1 }, { "damage": 2, "isAddForce": false, "missileSpeed": 70 }] },
              { "fireSetList": [{ "damage": 3 }] }] } } }
            """);
        m_Content.Write("trial/twin", """{ "base": "trial/boss" }""");
    }

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void An_unedited_round_trip_changes_no_byte()
    {
        m_Content.AddCampaign();
        // Filling and writing back in one run may change the sheet alone. After that, neither step
        // on its own may alter a byte.
        m_Content.Run($"{Fill} SetAllProperties SetWeaponData");
        Assert.Equal([Sheet], m_Content.Changed);

        m_Content.Run(WriteBack);
        Assert.Empty(m_Content.Changed);
        m_Content.Run(Fill);
        Assert.Empty(m_Content.Changed);
    }

    [Fact]
    public void Each_fire_set_of_each_group_has_its_row_and_a_derived_enemy_keeps_its_own()
    {
        m_Content.Run(Fill);
        m_Content.Edit<NpcLevelAttribute>(Sheet, sheet =>
        {
            var boss = sheet.npcLevelGroups[2].npcLevel[0];
            // The rows are numbered 1 to 3 across both groups. The set with isAddForce off shows
            // speed 0 in the sheet instead of its 70.
            Assert.Equal([(1, 800), (2, 0), (3, 800)], boss.atkInfoList.Select(attack => (attack.DMG, attack.SPD)));
            (boss.HP, boss.atkInfoList[0].DMG, boss.atkInfoList[2].DMG, boss.atkInfoList[2].SPD) = (1200, 10.5f, 31.5f, 950);
        });

        m_Content.Run(WriteBack);

        Assert.Equal(["trial/boss", "trial/twin"], m_Content.Changed);
        var game = m_Content.AsTheGameLoadsIt();
        // Damage is written as a whole number, with halves going to the even one: 10.5 gives 10
        // and 31.5 gives 32. The untouched speed of 0 in the second row leaves the 70 in place.
        Assert.Equal("1200: 10 at 800, 2 at 70, 32 at 950", Describe(game.Get<Npc>("trial/boss")));
        // The twin inherits from the boss, so its file must now state its old values itself to
        // keep them.
        Assert.Equal("900: 1 at 800, 2 at 70, 3 at 800", Describe(game.Get<Npc>("trial/twin")));

        static string Describe(Npc npc) => $"{npc.maxHealth}: " + string.Join(", ", npc.Owner.Get<AdvancedWeaponCtrl>().fireSetListGroup
            .SelectMany(group => group.fireSetList).Select(set => $"{set.damage} at {set.missileSpeed}"));
    }

    [Fact]
    public void The_standard_row_spreads_over_the_chosen_stage_only()
    {
        m_Content.Run("balance ReferenceNpcData SetStandardProperties SetStandardScoreExp SetAllProperties --on 3");

        Assert.Equal(["trial/boss", "trial/twin", Sheet], m_Content.Changed);
        var twin = m_Content.AsTheGameLoadsIt().Get<Npc>("trial/twin");
        // Health takes the 250.5 as it is, while score and experience become the whole number 250.
        Assert.Equal((250.5f, 3, 250, 250), (twin.maxHealth, twin.defense, twin.score, twin.experience));
    }

    [Fact]
    public void Writing_back_from_a_fresh_sheet_skips_and_reports_its_rows()
    {
        // Without a fill the rows match no enemy, so they are skipped with a warning and no enemy
        // file changes.
        m_Content.Run(WriteBack);
        Assert.Equal([Sheet], m_Content.Changed);
        Assert.Contains("warning: Skipped twin", m_Content.Output);
    }
}
