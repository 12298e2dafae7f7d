/*
 * Holds the rules processor of the match and returns control to it when the player continues.
 * SetRulesProcessor must run before OnContinueClick, which completes the game through it and then
 * closes the dialog.
 */
namespace Planes.UI;

/// <summary>The dialog that ends a match, as the match manager knows it.</summary>
public class EndGameModal : Modal
{
    public Button m_ContinueButton = null!;
    public Text? m_TitleTextbox;

    protected RulesProcessor m_RulesProcessor { get; private set; } = null!;

    public virtual void SetRulesProcessor(RulesProcessor rulesProcessor) => m_RulesProcessor = rulesProcessor;

    public virtual void SetEndMessage(string message)
    {
    }

    public virtual void OnContinueClick()
    {
        m_RulesProcessor.CompleteGame();
        CloseModal();
    }

    public void SetTitleText(string titleText) => m_TitleTextbox?.text = titleText;
}
