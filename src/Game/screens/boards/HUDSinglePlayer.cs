/*
 * Copies a line for each objective into the HUD and counts the seconds of play. ShowHud builds the
 * lines and remembers the fading group of each secondary one. Events from the options menu and the
 * HUD canvas then stop or restart those fades together. The object hides itself on waking and
 * appears once ShowHud gets single-player rules.
 */
namespace Planes.UI;

/// <summary>The HUD's objectives and timer. The primary objective stays; the others show while paused and fade away in play.</summary>
public sealed class HUDSinglePlayer : Component
{
    public Text? m_Timer;
    public ObjectiveUI m_ObjectiveUiElement = null!;

    /// <summary>Carries a <see cref="FadingGroup"/>.</summary>
    public ObjectiveUI m_SecondaryUiElement = null!;

    public SceneObject m_ObjectiveParent = null!;
    public float m_FadeOutTime = 4;

    private readonly List<FadingGroup> m_SecondaryObjectives = [];
    private float m_Time;
    private int m_LastUpdateTime;
    private bool m_HasSubscribed;

    public void ShowHud(RulesProcessor rulesProcessor)
    {
        Subscribe();
        if (rulesProcessor is not SinglePlayerRulesProcessor rules)
        {
            Log.Error("Tried to show single player HUD in non-singleplayer game!!!");
            return;
        }

        Owner.Active = true;
        // Forgets the earlier groups, so pause and resume act only on the lines added below.
        m_SecondaryObjectives.Clear();
        foreach (var objective in rules.m_ObjectiveInstances)
        {
            var line = (objective.m_IsPrimaryObjective ? m_ObjectiveUiElement : m_SecondaryUiElement).Copy(m_ObjectiveParent);
            line.Setup(objective, useSummary: true);
            // Each primary line moves to the top, so of several the last one added stands first.
            if (objective.m_IsPrimaryObjective)
                line.Owner.MoveToFirst();
            else
                m_SecondaryObjectives.Add(line.Owner.Get<FadingGroup>());
        }
    }

    protected override void OnWake() => Owner.Active = false;

    protected override void OnFirstFrame() => Subscribe();

    protected override void OnFrame()
    {
        if (m_Timer is null)
            return;
        m_Time += Clock.Delta;
        // The text is set only when the whole second changes: 12.98 to 13.01 writes 13, and 13.01
        // to 13.03 writes nothing.
        if (Maths.FloorToInt(m_Time) != m_LastUpdateTime)
            m_Timer.text = (m_LastUpdateTime = Maths.FloorToInt(m_Time)).ToDecimal();
    }

    protected override void OnDestroy()
    {
        if (InGameOptionsMenu.s_InstanceExists)
        {
            InGameOptionsMenu.s_Instance.paused -= OnPause;
            InGameOptionsMenu.s_Instance.resumed -= OnResume;
        }
        if (HUDController.s_InstanceExists)
            HUDController.s_Instance.enabledCanvas -= OnEnabled;
    }

    private void Subscribe()
    {
        // Needs both singletons. If either is missing nothing is subscribed, and a later call
        // tries again; the flag keeps handlers from being added twice.
        if (m_HasSubscribed || !InGameOptionsMenu.s_InstanceExists || !HUDController.s_InstanceExists)
            return;
        m_HasSubscribed = true;
        InGameOptionsMenu.s_Instance.paused += OnPause;
        InGameOptionsMenu.s_Instance.resumed += OnResume;
        HUDController.s_Instance.enabledCanvas += OnEnabled;
    }

    // A fade runs on real time, so one that is left running would go on behind the menu.
    private void OnPause() => m_SecondaryObjectives.ForEach(line => line.StopFade(setVisible: true));

    private void OnResume() => m_SecondaryObjectives.ForEach(line => line.StartFade(Fade.Out, m_FadeOutTime, null, reactivate: true));

    private void OnEnabled(bool enabled)
    {
        // While the menu is open the lines must stay visible; its resumed event starts the fade
        // instead.
        if (enabled && !InGameOptionsMenu.IsOpen)
            OnResume();
    }
}
