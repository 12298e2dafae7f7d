namespace Planes.UI;

/// <summary>A cell of the language or the country list, which shows whether it is the chosen one.</summary>
public abstract class PickerCell : PreviewCell
{
    public Sprite? m_SelectedSprite;
    public Sprite? m_UnSelectedSprite;

    public void SetSelected() => m_Preview.Wear(m_SelectedSprite);

    public void SetUnSelected() => m_Preview.Wear(m_UnSelectedSprite);
}
