using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Clicks, drags and presses at random, and keeps watch: there is always a way on, the coins never go negative, and the save loads.</summary>
internal sealed class Monkey(GameHost host, long seed)
{
    // Real seconds. The longest stretch with nothing to click is a result screen that counts up its rewards.
    private const float LongestDeadEnd = 90;

    private static readonly Key[] s_Keys = Enum.GetValues<Key>()[1..];

    private readonly RandomStream m_Dice = new(seed);
    private readonly Dictionary<string, int> m_Clicks = [];
    private float m_LastWayOn = Clock.RealTime;

    public int Actions { get; private set; }

    /// <summary>Each scene, and each dialog as "scene/dialog"; all missions count as one scene.</summary>
    public SortedSet<string> ScreensSeen { get; } = [];

    /// <summary>The dialogs that lay closed in the scenes it passed through.</summary>
    public SortedSet<string> ScreensPassed { get; } = [];

    private static string Place => GameManager.s_Instance.Exists ? "Match" : Scenes.CurrentName;

    public void Act()
    {
        var controls = host.Clickable();
        Watch(controls);
        Actions++;
        switch (m_Dice.Range(0, 20))
        {
            case < 12 when host.Match.Exists && host.CanClick("Pause") && m_Dice.Value < 0.93f: Fly(); break;
            case < 12 when controls.Count > 0: Click(controls); break;
            case < 14: host.Click(Anywhere()); break;
            case < 16: host.Drag(Anywhere(), Anywhere(), m_Dice.Range(1, 20)); break;
            case 16: host.TurnWheel(Anywhere(), m_Dice.Range(-5, 6)); break;
            case 17: host.World.SetPaused(m_Dice.Value < 0.5f); break;
            default: host.Press(m_Dice.Pick(s_Keys)); break;
        }

        // Mostly at once, to catch screens halfway through a change.
        host.RunFrames(m_Dice.Value < 0.6f ? 1 : m_Dice.Range(1, 60));
    }

    private Vector2 Anywhere() => new Vector2(m_Dice.Value, m_Dice.Value) * Screen.Size;

    // Left to chance it would never see the far side of a long list of buttons, so it leans towards those it has clicked least.
    private void Click(List<Control> controls)
    {
        var control = controls.MinBy(control => m_Clicks.GetValueOrDefault(control.Owner.ToString()) * m_Dice.Value + m_Dice.Value)!;
        m_Clicks[control.Owner.ToString()] = m_Clicks.GetValueOrDefault(control.Owner.ToString()) + 1;
        host.Click(control.ReachablePoint!.Value);
    }

    // Flailing never wins a mission, and a won mission opens up much of the game.
    private void Fly()
    {
        var pilot = new Pilot(host.World.Input);
        for (var frames = m_Dice.Range(60, 1200); frames > 0 && host.Match.Exists && host.Plane.Exists && Clock.Scale >= 1; frames--)
        {
            pilot.Fly(host.Plane, host.Match.mainCamera, host.FrameSeconds);
            host.RunFrames();
        }
        pilot.LetGo();
        host.RunFrames(2);
    }

    private void Watch(List<Control> controls)
    {
        ScreensSeen.Add(Place);
        foreach (var dialog in Scenes.FindAll<Modal>(includeInactive: true))
        {
            var place = dialog.Owner.Root.SurvivesSceneLoads ? "Anywhere" : Place;
            (dialog.Owner.ActiveInTree ? ScreensSeen : ScreensPassed).Add($"{place}/{dialog.Owner.Name}");
        }

        if (controls.Count > 0)
            m_LastWayOn = Clock.RealTime;
        else if (Clock.RealTime - m_LastWayOn > LongestDeadEnd)
            throw new InvalidOperationException($"Nothing could be clicked for {LongestDeadEnd} s in {Scenes.CurrentName}.");
        if (host.Profile.currency < 0)
            throw new InvalidOperationException($"The coins fell to {host.Profile.currency}.");
        if (Actions % 50 == 49 && File.Exists(Path.Combine(host.DataFolder, "players.sav")))
            host.ReadSave();
    }
}
