namespace Planes.UI;

/// <summary>The pause menu: it stops game time, and returns to the match, opens the settings or bails out.</summary>
public sealed class InGameOptionsMenu : Singleton<InGameOptionsMenu>
{
    public SceneObject m_SettingsMenuPrefab = null!;

    private float m_OldTimeScale = 1;
    private GameSettings? m_Settings;
    private SettingsModal? settingsModal;

    public event Action? paused;

    public event Action? resumed;

    /// <summary>While it is, nothing else may start game time again.</summary>
    public static bool IsOpen => s_InstanceExists && s_Instance.Owner.Active;

    /// <summary>Only a match that runs on this machine alone may stop its time; every match does, PVP included.</summary>
    private bool isSinglePlayer => m_Settings is not { isSinglePlayer: false };

    public void OnOptionsClicked()
    {
        if (Owner.Active)
            return;
        Owner.Active = true;
        paused?.Invoke();
        if (isSinglePlayer)
            (m_OldTimeScale, Clock.Scale) = (Clock.Scale, 0);
    }

    public void OnReturnToGameClicked()
    {
        Owner.Active = false;
        resumed?.Invoke();
        if (isSinglePlayer)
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
        if (!isSinglePlayer)
            return;
        Log.Info("#OnBailClicked");

        // A mission already won has nothing left to give up; leaving it goes on to the result, which pays for the win.
        if (GameManager.s_Instance.HurryToResult())
        {
            OnReturnToGameClicked();
            return;
        }

        Clock.Scale = m_OldTimeScale;
        GameManager.s_Instance.m_RulesProcessor.Bail();
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_Settings = GameSettings.s_InstanceExists ? GameSettings.s_Instance : null;
        Owner.Active = false;
    }
}
