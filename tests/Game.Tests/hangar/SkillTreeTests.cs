/*
 * Checks the skill screen and what learned skills change afterwards, in the profile, on the status
 * panel and in a mission. Points go straight into the profile and are spent through clicks on a
 * skill and LevelUp, except in the last test, which levels the passive skills without the screen.
 */
namespace Kestrova.Game.Tests;

public sealed class SkillTreeTests : HangarVisit
{
    /// <summary>
    /// The last of the four clicks finds 1 point where the next level costs 2, so it must leave
    /// level and points as they are and bring up the alert.
    /// </summary>
    [Fact]
    public void Levels_cost_more_and_more_and_too_few_points_get_an_alert()
    {
        Profile.AddSkillPoint(4);

        Click("Skills", "overcharge", "LevelUp", "LevelUp", "LevelUp", "LevelUp");

        Assert.Equal(
            (3, 1, true),
            (Profile.GetSkillLevel(SkillType.Passive, 1), Profile.GetSkillPoints(), Profile.IsSkillUnlocked(SkillType.Passive, 1)));
        Assert.Equal(("LV.3 > 4", "2"), (Shown<SkillSelectInfo>().skillLevelText.text, Shown<SkillSelectInfo>().requireSkillPointText.text));
        Assert.Equal("No more skill points", Shown<AlertModal>().m_Description.text);
    }

    /// <summary>
    /// The skill overcharge has index 1 in the passive tree, so index 0 after the switch shows that
    /// the selection was reset and not carried over.
    /// </summary>
    [Fact]
    public void A_tab_shows_its_own_tree_from_its_first_skill()
    {
        Click("Skills", "overcharge", "Tabs/Active");

        var screen = Shown<SkillSelect>();
        Assert.Equal((true, false), (screen.m_ActiveTreeTransform.Active, screen.m_PassiveTreeTransform.Active));
        Assert.Equal((0, "Meteor Strike"), (screen.m_Index, screen.infoPanel.skillName.text));
    }

    [Fact]
    public void Learned_skills_take_effect_in_the_next_match()
    {
        // A mission without the skills gives the health to compare with, so it has to be read
        // before anything is learned.
        Host.StartMission();
        var health = Host.Plane.health.m_StartingHealth;
        Assert.Empty(Scenes.FindAll<ActiveSkillSkin>());
        Host.GoToLobby();
        Profile.AddSkillPoint(1);

        Click("Skills", "reinforced-hull", "LevelUp", "Tabs/Active", "ActiveTree/shield", "LevelUp");
        var bonus = Profile.GetBonusAttributeVal(AttributeType.HealthPoint, 0);
        Host.Press(Key.Escape);
        Click("Customise");
        // The text is read while the hangar is open, and its end must match the starting health of
        // the mission that follows, rounded to a whole number.
        var promised = Shown<StatusPanel>().m_HealthPoint.text;
        Host.StartMission();

        Assert.True(bonus > 0 && Host.Plane.health.m_StartingHealth >= health + bonus);
        Assert.EndsWith($"/{Host.Plane.health.m_StartingHealth:0}", promised);
        Assert.Equal(1, Assert.Single(Scenes.FindAll<ActiveSkillSkin>()).getIndex());
    }

    [Fact]
    public void Every_kind_of_bonus_can_be_learned_and_counts()
    {
        for (var i = 0; i < PassiveSkillLibrary.Count; i++)
            Profile.LevelUpSkill(SkillType.Passive, i);

        // A new enum value that no skill grants fails here, and so does a visible stat whose bonus
        // on a base of 100 is not above zero.
        Assert.All(Enum.GetValues<SkillAttrType>(), kind =>
            Assert.Contains(PassiveSkillLibrary.instance.skillDefinitions, skill => skill.skillAttrDic.ContainsKey(kind)));
        Assert.All(Enum.GetValues<AttributeType>().Except(Constant.hiddenAttrType), stat =>
            Assert.True(Profile.GetBonusAttributeVal(stat, 100) > 0));
        Assert.All([SkillAttrType.CoinMagneticRange, SkillAttrType.CoolDownTimeReduce], kind =>
            Assert.True(Profile.GetSkillBonusAttribute(kind) > 0));
    }
}
