namespace Planes.UI;

/// <summary>A message that the player only dismisses.</summary>
public class AlertModal : Modal
{
    public SceneObject m_AlertPanel = null!;
    public Text m_Description = null!;

    /// <param name="text">A key, or a text that is translated already.</param>
    public void OpenPopup(string text)
    {
        Show();
        m_Description.LocalizedTextExt(text);
    }

    public override void CloseModal()
    {
        m_AlertPanel.Active = false;
        base.CloseModal();
    }
}
