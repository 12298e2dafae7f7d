/*
 * Writes the profile's skill points into a text, refreshed by ProfileCounter's hooks and, while
 * the panel is enabled, by OnResourceChanged.
 */
namespace Planes.UI;

/// <summary>The player's skill points.</summary>
public class ResourcePanel : ProfileCounter
{
    public Text m_ResourcePointText = null!;

    public void RefreshResoucePoints()
    {
        if (PlayerDataManager.instanceExists)
            m_ResourcePointText.text = $"{PlayerDataManager.instance.GetResourcePoints()}";
    }

    /// <summary>
    /// The argument is ignored; the number is read again from the profile.
    /// </summary>
    public void OnResourceChanged(int newResource) => RefreshResoucePoints();

    protected override void Refresh() => RefreshResoucePoints();

    protected override void Listen(PlayerDataManager profile) => profile.onSkillPointsChanged += OnResourceChanged;

    protected override void StopListening(PlayerDataManager profile) => profile.onSkillPointsChanged -= OnResourceChanged;
}
