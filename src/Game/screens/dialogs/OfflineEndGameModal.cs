namespace Planes.UI;

/// <summary>An end dialog that also offers to play the mission again.</summary>
public class OfflineEndGameModal : EndGameModal
{
    public Button? m_RetryButton;

    public override void Show()
    {
        base.Show();
        m_RetryButton?.interactable = true;
    }

    public virtual void OnResetClick()
    {
        (m_RulesProcessor as OfflineRulesProcessor)?.ResetGame();
        CloseModal();
    }
}
