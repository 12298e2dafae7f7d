namespace Planes.UI;

/// <summary>The HUD's button that opens the pause menu.</summary>
public sealed class PauseButton : Component
{
    public InGameOptionsMenu? m_Menu;

    public void ShowMenu() => (m_Menu ??= InGameOptionsMenu.s_Instance).OnOptionsClicked();
}
