/*
 * Opens and closes a dialog by switching its object, with a sound and a call to the main menu
 * where those exist.
 */
namespace Planes.UI;

/// <summary>A dialog: it is open exactly while its object is on.</summary>
public class Modal : Component
{
    public WidgetGroup? m_CanvasGroup;

    public virtual void CloseModal()
    {
        if (UIAudioManager.instanceExists)
            UIAudioManager.instance.PlayCloseSound();
        // The object is switched before the menu is called, so the menu meets the new state.
        Owner.Active = false;
        NotifyMenu();
    }

    public virtual void Show()
    {
        if (UIAudioManager.instanceExists)
            UIAudioManager.instance.PlayButtonEffect(null);
        Owner.Active = true;
        NotifyMenu();
        EnableInteractivity();
    }

    public virtual void EnableInteractivity() => m_CanvasGroup?.interactable = true;

    /// <summary>
    /// Lasts only until the next Show, which enables the group again.
    /// </summary>
    public virtual void DisableInteractivity() => m_CanvasGroup?.interactable = false;

    private static void NotifyMenu()
    {
        if (MainMenuUI.instanceExists)
            MainMenuUI.instance.ActivieDecisionModalGroup();
    }
}
