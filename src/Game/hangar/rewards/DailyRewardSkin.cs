namespace Planes.UI;

/// <summary>One day of the calendar.</summary>
public class DailyRewardSkin : Skin
{
    public Text m_DayText = null!;
    public SceneObject m_ReceivedIconRect = null!;

    public void SetDayText(int day) => SetDay($"{STR.DAY.LocalizedText()} {day}");

    public void SetDay(string text) => m_DayText.text = text;

    public void SetReceived(bool isReceived) => m_ReceivedIconRect.Active = isReceived;

    /// <summary>Shows an amount of something that is no item.</summary>
    public void SetupSkin(int index, DailyRewardDefinition def, Sprite? changeSprite)
    {
        SetIndex(index);
        SetPreview(changeSprite, null);
        SetLevelText($"{def.itemAmount}");
        HideGemSocket();
    }
}
