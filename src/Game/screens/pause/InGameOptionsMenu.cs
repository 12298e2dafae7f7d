namespace Planes.UI;

/// <summary>The pause menu: it stops game time, and returns to the match, opens the settings or bails out.</summary>
public sealed class InGameOptionsMenu : Singleton<InGameOptionsMenu>
{
    public SceneObject m_SettingsMenuPrefab = null!;

    private float m_OldTimeScale = 1;
    private SettingsModal? settingsModal;

    public event Action? paused;

    public event Action? resumed;

    /// <summary>While it is, nothing else may start game time again.</summary>
    public static bool IsOpen => s_InstanceExists && s_Instance.Owner.Active;

    public void OnOptionsClicked()
    {
        if (Owner.Active)
            return;
        Owner.Active = true;
        paused?.Invoke();
        (m_OldTimeScale, Clock.Scale) = (Clock.Scale, 0);
    }

    public void OnReturnToGameClicked()
    {
        Owner.Active = false;
        resumed?.Invoke();
        Clock.Scale = m_OldTimeScale = m_OldTimeScale == 0 ? 1 : m_OldTimeScale;
    }

    public void ShowSettingsMenu()
    {
        if (!settingsModal.Exists)
        {
            settingsModal = m_SettingsMenuPrefab.Copy(Owner.Parent).Get<SettingsModal>();
            settingsModal.Owner.LocalScale = Vector3.One;
        }
        settingsModal.Show();
    }

    public void OnBailClicked()
    {
        Log.Info("#OnBailClicked");
        Clock.Scale = m_OldTimeScale;
        GameManager.s_Instance.m_RulesProcessor.Bail();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Owner.Active = false;
    }
}
