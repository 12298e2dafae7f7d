namespace Kestrova.Playtest;

/// <summary>
/// Flies the plane as a middling player would: it looks at the screen a few times a second, and its hand follows late and a little off.
/// Its slips come from a stream of its own, so they take no roll from the game.
/// </summary>
internal sealed class Pilot
{
    private const float GlanceInterval = 0.15f;
    private const float Latency = 0.2f;

    /// <summary>How far a move may end from where it was meant to, as a share of its length.</summary>
    private const float HandError = 0.2f;

    /// <summary>The chance that a glance is followed by one at the score, the boss or a coin, and how long that takes.</summary>
    private const float LapseChance = 0.04f;
    private const float LapseSeconds = 0.5f;

    private static readonly Vector2 s_Grip = new(Screen.Width / 2, Screen.Height * 0.4f);
    private static readonly Rect s_Reach = new(20, 20, Screen.Width - 40, Screen.Height - 40);

    private readonly InputFeed m_Hands;
    private readonly RandomStream m_Dice;
    private readonly Eyes m_Eyes;
    private readonly SkillFinger m_Skills;
    private readonly Queue<(float Due, Vector2 Place, Key? Skill)> m_Intentions = [];
    private Vector2? m_Destination;
    private float m_NextGlance;

    public Pilot(InputFeed hands, long seed = 1)
    {
        (m_Hands, m_Dice, m_Skills) = (hands, new(seed), new());
        m_Eyes = new(m_Dice);
    }

    /// <summary>Call before each frame of a match.</summary>
    public void Fly(PlaneManager plane, Camera camera, float frameSeconds)
    {
        var position = Eyes.Flat(plane.Owner.Position);
        if (Clock.RealTime >= m_NextGlance)
            Glance(plane, camera, position);
        while (m_Intentions.TryPeek(out var next) && next.Due <= Clock.RealTime)
        {
            (_, m_Destination, var skill) = m_Intentions.Dequeue();
            if (skill is { } key)
                Tap(key);
        }

        Drag(OnScreen(Towards(position, m_Destination, frameSeconds)) - OnScreen(position));

        Vector2 OnScreen(Vector2 point) => camera.WorldToScreen(new(point.X, 0, point.Y));
    }

    public void LetGo() => m_Hands.SetButton(false);

    private static Vector2 Towards(Vector2 from, Vector2? to, float seconds) =>
        to is { } end ? from + (end - from).Normalized * MathF.Min(Vector2.Distance(from, end), Judgement.Speed * seconds) : from;

    // People allow for their own delay, so the plan starts from where everything should be once the hand obeys.
    private void Glance(PlaneManager plane, Camera camera, Vector2 position)
    {
        m_NextGlance = Clock.RealTime + GlanceInterval + (m_Dice.Value < LapseChance ? LapseSeconds : 0);
        m_Eyes.Look(camera, position);
        var contacts = m_Eyes.Contacts.ConvertAll(contact => contact.After(Latency));
        var start = Towards(position, m_Intentions.Count > 0 ? m_Intentions.Last().Place : m_Destination, Latency);
        var (place, danger) = Judgement.Choose(start, contacts);
        place += m_Dice.InsideCircle * HandError * Vector2.Distance(start, place);
        m_Intentions.Enqueue((Clock.RealTime + Latency, place, m_Skills.Choose(plane.health, contacts, danger)));
    }

    private void Tap(Key key)
    {
        m_Hands.SetKey(key, true);
        m_Hands.SetKey(key, false);
    }

    // A new profile steers by dragging from anywhere; at the edge of the screen the hand lifts and takes a new grip.
    private void Drag(Vector2 offset)
    {
        if (!Controls.PointerHeld)
        {
            m_Hands.MovePointer(s_Grip);
            m_Hands.SetButton(true);
        }
        else if (Controls.Finger is not null && s_Reach.Contains(Controls.PointerPosition + offset))
        {
            m_Hands.MovePointer(Controls.PointerPosition + offset);
        }
        else
        {
            LetGo();
        }
    }
}
