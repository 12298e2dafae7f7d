namespace Planes.UI;

// For a map that shows the chosen mission in a panel beside its cells; the route in use has none.
public partial class LevelSelect
{
    public SceneObject? m_AchievementParent;
    public SceneObject? m_PrimaryAchievedPrefab;
    public SceneObject? m_AchievedPrefab;
    public SceneObject? m_UnachievedPrefab;
    public Text? m_MapName;
    public Image? m_MapImage;

    /// <summary>Stands in for a map without a picture.</summary>
    public Sprite? m_NullImage;

    public void ClearAchievements() => m_AchievementParent?.DestroyChildren();

    public void AddAchievements(LevelData record, Objective[] objectives)
    {
        foreach (var (isAchieved, objective) in record.objectivesAchieved.Zip(objectives))
        {
            var template = !isAchieved ? m_UnachievedPrefab : objective.m_IsPrimaryObjective ? m_PrimaryAchievedPrefab : m_AchievedPrefab;
            template?.Copy(m_AchievementParent);
        }
    }

    public void SetMapName(string name) => m_MapName?.text = $"{m_CurrentIndex + 1}. {name}".ToUpperInvariant();

    public void SetMapImage(Sprite? image)
    {
        if (image is null && m_NullImage is null)
            Log.Error("Missing NULL image");
        else if (image is null)
            Log.Warning("MISSING IMAGE - SETTING TO NULL IMAGE");
        m_MapImage?.sprite = image ?? m_NullImage;
    }
}
