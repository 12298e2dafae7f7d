/*
 * Shows the HUD's passing messages: combo, titles and the pickup line. A pickup event sets the
 * text, two deadlines and a queued sound, and OnFrame then fades the line and hides it when its
 * time is up. The plain title runs on no clock: it stays until AnimationCallback invokes the
 * action that PlayBigTitle stored.
 */
namespace Planes.UI;

public sealed partial class HUDController : IAnimCallback
{
    private static readonly Vector3 s_TitleBeforeCamera = new(0.6f, 10, 32.5f);

    public ComboPanel m_CriticalComboPanel = null!;
    public SceneObject m_BigTitle = null!;
    public VFXTitleCtrl vfxTitle = null!;
    public Text m_PickupInfoText = null!;
    public float m_PickupInfoTimeout = 2;
    public float m_PickupFadeStartTime = 1.5f;
    public Color m_BaseInfoTextColor = Color.White;
    public SoundClip? m_PickupSound;

    private Action? animCallAction;
    private float m_NextPickupInfoTimeout;
    private float m_PickupFadeTime;
    /// <summary>
    /// Played and cleared by the next OnFrame, so several pickups within one frame sound only once.
    /// </summary>
    private SoundClip? m_QueuedSound;

    public void ShowHideCriticalCombo(bool isShow, int comboCount)
    {
        m_CriticalComboPanel.Owner.Active = isShow;
        m_CriticalComboPanel.SetComboText(comboCount);
    }

    /// <summary>Shows the plain title until its animation calls back.</summary>
    public void PlayBigTitle(string bigTitle)
    {
        m_BigTitle.FindInChildren<Text>()!.text = bigTitle;
        animCallAction = InActiveBigTitle;
        m_BigTitle.Active = true;
    }

    public void InActiveBigTitle() => (m_BigTitle.Active, animCallAction) = (false, null);

    public void PlayVFXTitle(int typeIndex, string bigTitle)
    {
        vfxTitle.Owner.Active = true;
        vfxTitle.Owner.SetParent(Camera.Main?.Owner, keepWorldPose: false);
        vfxTitle.Owner.LocalPosition = s_TitleBeforeCamera;
        vfxTitle.PlayTitle(typeIndex, bigTitle);
    }

    public void AnimationCallback(Action? callAction)
    {
        callAction?.Invoke();
        // InActiveBigTitle clears this field when it runs, so a later callback does not hide the
        // title again.
        animCallAction?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!m_PickupInfoText.Owner.Active)
            return;
        // Runs from 1 at the start of the fade down to 0 at the timeout. With the fade at 1.5 s
        // and the timeout at 2 s, 1.75 s after the pickup gives 0.5.
        var left = Maths.InverseLerp(m_NextPickupInfoTimeout, m_PickupFadeTime, Clock.Time);
        if (Clock.Time >= m_PickupFadeTime)
            m_PickupInfoText.color = m_BaseInfoTextColor.WithAlpha(m_BaseInfoTextColor.A * left);
        m_PickupInfoText.Owner.Active = Clock.Time < m_NextPickupInfoTimeout;
        PlayInterfaceAudio(m_QueuedSound);
        m_QueuedSound = null;
    }

    private void OnPickupTextChanged(string itemName)
    {
        Log.Info("PickupCollected ItemName");
        m_PickupInfoText.Owner.Active = true;
        (m_PickupInfoText.color, m_PickupInfoText.text) = (m_BaseInfoTextColor, $"{itemName} collected.");
        m_QueuedSound = m_PickupSound;
        (m_NextPickupInfoTimeout, m_PickupFadeTime) = (Clock.Time + m_PickupInfoTimeout, Clock.Time + m_PickupFadeStartTime);
    }
}
