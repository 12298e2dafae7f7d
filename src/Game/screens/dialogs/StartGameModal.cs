namespace Planes.UI;

/// <summary>The dialog before a match, which holds time still until the player starts.</summary>
public class StartGameModal : Modal
{
    private OfflineRulesProcessor? m_RulesProcessor;

    public virtual void Setup(OfflineRulesProcessor? rulesProcessor) => m_RulesProcessor = rulesProcessor;

    public override void Show()
    {
        base.Show();
        Clock.Scale = 0;
    }

    public void OnStartClick()
    {
        m_RulesProcessor?.StartGame();
        Clock.Scale = 1;
        CloseModal();
    }
}
