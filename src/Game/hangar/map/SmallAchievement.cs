namespace Planes.UI;

/// <summary>The medal of one objective on a mission's cell.</summary>
public class SmallAchievement : Component
{
    public SceneObject? m_AchivedImage;

    public void SetAchived(bool isAchieved) => m_AchivedImage?.Active = isAchieved;
}
