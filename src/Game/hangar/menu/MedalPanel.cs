namespace Planes.UI;

/// <summary>The player's medals, counted whenever it is shown.</summary>
public class MedalPanel : Component
{
    public Text m_MedalCountText = null!;

    public void RefreshMedalCount()
    {
        if (PlayerDataManager.instanceExists)
            m_MedalCountText.text = $"{PlayerDataManager.instance.GetTotalMedalCount()}";
    }

    protected override void OnEnable() => RefreshMedalCount();
}
