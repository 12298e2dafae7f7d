namespace Planes.UI;

/// <summary>Lets the back key press the button on its object, as long as no later back button is enabled.</summary>
public class BackButton : Component
{
    private Button m_BackButton = null!;

    /// <summary>The enabled back buttons, oldest first.</summary>
    private static List<BackButton> s_buttonStack => World.Local<List<BackButton>>();

    protected override void OnEnable()
    {
        m_BackButton = Owner.Get<Button>();
        s_buttonStack.Add(this);
    }

    protected override void OnDisable() => s_buttonStack.Remove(this);

    protected override void OnFrame()
    {
        if (!Controls.BackPressed || s_buttonStack[^1] != this || m_BackButton is not { interactable: true, Enabled: true })
            return;

        // Under the curtain the screen is already being left: the key would quit the game or leave twice.
        if (LoadingModal.IsCovering)
            return;

        // Closing a dialog puts the button beneath it on top, and that one may still have its turn in this frame.
        var lastPress = World.Local<AnsweredPress>();
        if (lastPress.Frame == Clock.Frame)
            return;

        lastPress.Frame = Clock.Frame;
        OnBackPressed();
    }

    protected virtual void OnBackPressed() => m_BackButton.Click();

    private sealed class AnsweredPress
    {
        public int Frame { get; set; } = -1;
    }
}
