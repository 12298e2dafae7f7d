/*
 * Shows a mission's state in its cell and passes clicks to the LevelSelect given to
 * SetupSkinSelect, which must run before either button is used. SetupSkin stores the index that
 * both click handlers send back. SetUnlockedStatus leaves one way in: the preview button, or the
 * lock.
 */
namespace Planes.UI;

/// <summary>One mission on the world map, with its lock and a medal for each objective.</summary>
public class LevelSkin : PreviewCell
{
    public Button m_Locked = null!;
    public Text m_NameText = null!;
    public SceneObject m_ObjectiveList = null!;
    public SmallAchievement m_SmallPrimaryAchievedPrefab = null!;
    public SmallAchievement m_SmallAchievedPrefab = null!;

    private LevelSelect m_LevelSelect = null!;

    public Button lockButtonPressed => m_Locked;

    public void SetupSkinSelect(LevelSelect levelSelect)
    {
        m_LevelSelect = levelSelect;
        // Old handlers go first, so that setting up a cell twice does not answer one click twice.
        previewButtonPressed.RemoveListeners();
        previewButtonPressed.Clicked += ApplySkinToPreview;
        lockButtonPressed.RemoveListeners();
        lockButtonPressed.Clicked += SelectLockedSkin;
    }

    public void SetupSkin(int index) => m_Index = index;

    public void SetUnlockedStatus(bool isUnlocked) => (m_Locked.Owner.Active, m_Preview.interactable) = (!isUnlocked, isUnlocked);

    /// <summary>Also gives the mission's record a flag for each objective that has none yet.</summary>
    public void SetAchievements(string id, Objective[] objectives)
    {
        ClearAchieveStar();
        var achieved = PlayerDataManager.instance.GetLevelData(id).objectivesAchieved ??= [];
        // A short record is padded, so [true] with 3 objectives becomes [true, false, false] and
        // achieved[i] below stays in range.
        while (achieved.Count < objectives.Length)
            achieved.Add(false);

        for (var i = 0; i < objectives.Length; i++)
        {
            // A primary objective gets its own medal only once achieved; until then it uses the
            // ordinary one.
            var template = achieved[i] && objectives[i].m_IsPrimaryObjective ? m_SmallPrimaryAchievedPrefab : m_SmallAchievedPrefab;
            template.Copy(m_ObjectiveList).SetAchived(achieved[i]);
        }
    }

    public void ClearAchieveStar() => m_ObjectiveList.DestroyChildren();

    public void SetSkinNameText(string text) => m_Preview.Owner.FindInChildren<Text>()!.text = text;

    public void SetNameText(string text) => m_NameText.Reveal(text);

    public void ApplySkinToPreview()
    {
        // OnStartClick takes no index, so the selection must come first.
        m_LevelSelect.OnSelectLevel(m_Index);
        m_LevelSelect.OnStartClick();
    }

    public void SelectLockedSkin() => m_LevelSelect.ShowAlertModal(m_Index);
}
