namespace Planes.UI;

/// <summary>A tab whose caption also lights up while it is selected.</summary>
public abstract class CaptionedCategorySkin : CategorySkin
{
    public override void SetSelected()
    {
        base.SetSelected();
        m_NameText?.color = WidgetShortcuts.TabCaptionColor(isSelected: true);
    }

    public override void SetUnselected()
    {
        base.SetUnselected();
        m_NameText?.color = WidgetShortcuts.TabCaptionColor(isSelected: false);
    }
}
