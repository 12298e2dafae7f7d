namespace Planes.UI;

/// <summary>The cell of one equipment position, which shows the position's label while it is empty.</summary>
public class EquipSkin : Skin
{
    public Text m_PositionText = null!;

    public void SetPositionText(string posName) => m_PositionText.text = posName;

    public void ActivePositionText(bool isActive) => m_PositionText.Owner.Active = isActive;
}
