namespace Planes.UI;

/// <summary>The counter of quick kills, whose colour heats up as it grows.</summary>
public sealed class ComboPanel : Component
{
    private const float HottestCount = 50;

    private static readonly Wait s_ShownTime = Wait.Seconds(2);

    public Text comboText = null!;
    public Color defaultColor = Color.White;
    public Color comboColor = Color.Red;

    private int comboCount;
    private Routine? m_Hiding;

    public int GetComboCount() => comboCount;

    public void SetComboText(int count)
    {
        comboCount = count;
        comboText.text = count.ToDecimal();
        comboText.color = Color.Lerp(defaultColor, comboColor, count / HottestCount);

        // The time runs from the first count of a showing; later counts do not prolong it.
        if (Owner.Active && m_Hiding is not { IsDone: false })
            m_Hiding = StartRoutine(HideLater());
    }

    private IEnumerator<Wait?> HideLater()
    {
        yield return s_ShownTime;
        Owner.Active = false;
    }
}
