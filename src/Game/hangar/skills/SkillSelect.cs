/*
 * Shows one skill tree at a time and spends skill points on its selected skill. Changing the tree
 * marks the tabs, refills the cells from the catalogue and the profile, and selects the first
 * cell. A selection comes back from the cell, which calls ChangeSelectSkill for the info panel and
 * SetSelectSkin for the highlight. LevelUpSkill takes its cost from that panel, so the panel has
 * to describe the skill at m_Index.
 */
namespace Planes.UI;

/// <summary>The skill screen: two trees of cells, one for each skill of a catalogue, levelled with skill points.</summary>
public class SkillSelect : Component
{
    public AlertModal m_AlertModal = null!;
    public Modal? m_SelectionModal;
    public SkillSelectInfo m_InfoPanel = null!;
    public SkillCategorySkin[] m_SkillCategorySkin = [];
    public SceneObject m_ActiveTreeTransform = null!;
    public SceneObject m_PassiveTreeTransform = null!;

    // In the order of the catalogues.
    public SkillSkin[] m_ActiveSkillSkin = [];
    public SkillSkin[] m_PassiveSkillSkin = [];

    /// <summary>The tree that is shown.</summary>
    public SkillType skillType;

    /// <summary>The selected skill of that tree.</summary>
    [Transient] public int m_Index;

    /// <summary>
    /// After a change of tree this is still a cell of the other tree, until SetSelectSkin unmarks
    /// it.
    /// </summary>
    private SkillSkin? m_CurSelSkin;

    public Modal? selectionModal => m_SelectionModal;

    public SkillSelectInfo infoPanel => m_InfoPanel;

    /// <summary>
    /// The catalogue sets the count, so the shown tree's cell array needs at least as many entries
    /// or RegenerateItems runs past its end.
    /// </summary>
    public int length => IsActiveTree ? ActiveSkillLibrary.Count : PassiveSkillLibrary.Count;

    private static PlayerDataManager Profile => PlayerDataManager.instance;

    private bool IsActiveTree => skillType == SkillType.Active;

    private SkillSkin[] Cells => IsActiveTree ? m_ActiveSkillSkin : m_PassiveSkillSkin;

    public void ChangeSkillCategory(SkillType type)
    {
        skillType = type;
        UpdateCategoryInfo();
        RegenerateItems();
        // Needed because m_Index still belongs to the previous tree, whose fifth skill, say, may
        // have no counterpart here. It follows RegenerateItems, which gives the first cell its
        // index and its link to this screen.
        SelectDefault();
    }

    public void ChangeSelectSkill(int selIndex)
    {
        m_Index = selIndex;
        ChangeSkillInfo();
    }

    public void SetSelectSkin(SkillSkin selSkin)
    {
        // The old mark goes first, so that tapping the selected cell again leaves it selected.
        m_CurSelSkin?.DeSelectSkin();
        m_CurSelSkin = selSkin;
        selSkin.SelectSkin();
    }

    public void ChangeSkillInfo()
    {
        // The level comes from the profile and is put into a copy of the definition, so the
        // catalogue's own record keeps its level.
        var level = Profile.GetSkillLevel(skillType, m_Index);
        if (IsActiveTree)
            m_InfoPanel.ChangeSkillInfo(ActiveSkillLibrary.instance.GetSkillDefForIndex(m_Index) with { level = level });
        else
            m_InfoPanel.ChangeSkillInfo(PassiveSkillLibrary.instance.GetSkillDefForIndex(m_Index) with { level = level });
    }

    public void LevelUpSkill()
    {
        // Kept in a local, so the points removed are the price shown before the level rose.
        var required = m_InfoPanel.GetRequireSkillPoint();
        if (Profile.GetSkillPoints() < required || !Profile.IsRemainSkillPoint())
        {
            Log.Info("No more skill point");
            m_AlertModal.OpenPopup(STR.REQ_SKILL_POINT);
            return;
        }

        Profile.SetSkillUnlocked(skillType, m_Index, true);
        Profile.LevelUpSkill(skillType, m_Index);
        Profile.RemoveSkillPoint(required);
        Owner.Find<SoundSource>()?.Play();
        RegenerateItems();
        // Recomputes the price as well as the text; otherwise the next press would charge the cost
        // of the level just gained.
        ChangeSkillInfo();
    }

    public void UpdateCategoryInfo()
    {
        foreach (var tab in m_SkillCategorySkin)
            tab.Mark(tab.skillType == skillType);
        m_ActiveTreeTransform.Active = IsActiveTree;
        m_PassiveTreeTransform.Active = !IsActiveTree;
    }

    public void RegenerateItems()
    {
        Log.Info($"Player Parts Inventory Length : {length}");
        for (var i = 0; i < length; i++)
        {
            var cell = Cells[i];
            if (IsActiveTree)
                cell.SetupSkin(i, ActiveSkillLibrary.instance.GetSkillDefForIndex(i));
            else
                cell.SetupSkin(i, PassiveSkillLibrary.instance.GetSkillDefForIndex(i));
            cell.SetSkillLevelText(Profile.GetSkillLevel(skillType, i));
            cell.SetUnlockedStatus(true);
            // Runs for the same cells at each refresh, which SetupSkillSelect allows for by
            // renewing its subscription.
            cell.SetupSkillSelect(this);
        }
    }

    public void SelectDefault() => Cells[0].ApplySkinToPreview();

    protected override void OnEnable() => ChangeSkillCategory(skillType);
}
