namespace Planes.UI;

/// <summary>A cell that is one button and stands for one entry of a list.</summary>
public abstract class PreviewCell : Component
{
    public Button m_Preview = null!;
    public int m_Index = -1;

    /// <summary>The button to listen to for taps.</summary>
    public Button previewButtonPressed => m_Preview;

    /// <summary>Without a sprite the button turns invisible.</summary>
    public void SetPreview(Sprite? previewSprite)
    {
        if (previewSprite is null)
            m_Preview.Face?.color = Color.Clear;
        else
            m_Preview.Wear(previewSprite);
    }
}
