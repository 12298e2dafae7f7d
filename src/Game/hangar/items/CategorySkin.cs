/*
 * Gives a tab its selected or unselected sprite through Mark, and sends taps on its button to
 * ApplySkinToPreview, which does nothing until a subclass overrides it.
 */
namespace Planes.UI;

/// <summary>A tab above a list.</summary>
public class CategorySkin : PreviewCell
{
    public Sprite? m_SelectedSprite;
    public Sprite? m_UnSelectedSprite;
    public Text? m_NameText;

    /// <summary>The tab was tapped.</summary>
    public virtual void ApplySkinToPreview()
    {
    }

    public virtual void SetSelected() => m_Preview.Wear(m_SelectedSprite);

    public virtual void SetUnselected() => m_Preview.Wear(m_UnSelectedSprite);

    public void Mark(bool isSelected)
    {
        if (isSelected)
            SetSelected();
        else
            SetUnselected();
    }

    /// <summary>
    /// The method is virtual, so a tap runs the subclass's override.
    /// </summary>
    protected override void OnWake() => m_Preview.Clicked += ApplySkinToPreview;
}
