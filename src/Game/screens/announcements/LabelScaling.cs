/*
 * Switches the label off and on again at the next late frame, to make it refresh. Refresh sets the
 * flag that OnLateFrame clears.
 */
namespace Planes.UI;

/// <summary>Refreshes the text on its own object when its size changes or the HUD reappears.</summary>
public sealed class LabelScaling : Component
{
    private Text? m_Label;
    private bool m_IsWaitingToBeReEnabled;

    protected override void OnWake() => Owner.Find<Box>()?.SizeChanged += Refresh;

    protected override void OnFirstFrame()
    {
        // Without a HUD, only size changes refresh the label.
        if (HUDController.s_InstanceExists)
            HUDController.s_Instance.enabledCanvas += OnCanvasEnabled;
    }

    protected override void OnLateFrame()
    {
        // The flag is set only by Refresh, which has found the label by then.
        if (m_IsWaitingToBeReEnabled)
            (m_Label!.Enabled, m_IsWaitingToBeReEnabled) = (true, false);
    }

    protected override void OnDestroy()
    {
        if (HUDController.s_InstanceExists)
            HUDController.s_Instance.enabledCanvas -= OnCanvasEnabled;
    }

    /// <summary>
    /// Hiding needs no refresh; showing does.
    /// </summary>
    private void OnCanvasEnabled(bool isShown)
    {
        if (isShown)
            Refresh();
    }

    private void Refresh()
    {
        m_Label ??= Owner.Get<Text>();
        (m_Label.Enabled, m_IsWaitingToBeReEnabled) = (false, true);
    }
}
