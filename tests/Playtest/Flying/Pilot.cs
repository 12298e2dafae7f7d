namespace Kestrova.Playtest;

/// <summary>Flies the plane as a fair player would: it looks at the screen a few times a second, drags the pointer and presses the skill keys.</summary>
internal sealed class Pilot(InputFeed hands)
{
    private const float GlanceInterval = 0.125f;

    private static readonly Vector2 s_Grip = new(Screen.Width / 2, Screen.Height * 0.4f);
    private static readonly Rect s_Reach = new(20, 20, Screen.Width - 40, Screen.Height - 40);

    private readonly Eyes m_Eyes = new();
    private readonly SkillFinger m_Skills = new(hands);
    private Vector2 m_Destination;
    private float m_NextGlance;

    /// <summary>Call before each frame of a match.</summary>
    public void Fly(PlaneManager plane, Camera camera, float frameSeconds)
    {
        var position = Eyes.Flat(plane.Owner.Position);
        if (Clock.RealTime >= m_NextGlance)
        {
            m_NextGlance = Clock.RealTime + GlanceInterval;
            m_Eyes.Look(camera);
            (m_Destination, var danger) = Judgement.Choose(position, m_Eyes.Contacts);
            m_Skills.Consider(m_Eyes.Contacts, danger);
        }

        var step = (m_Destination - position).Normalized * MathF.Min(Vector2.Distance(m_Destination, position), Judgement.Speed * frameSeconds);
        Drag(OnScreen(position + step) - OnScreen(position));

        Vector2 OnScreen(Vector2 point) => camera.WorldToScreen(new(point.X, 0, point.Y));
    }

    public void LetGo() => hands.SetButton(false);

    // A new profile steers by dragging from anywhere; at the edge of the screen the hand lifts and takes a new grip.
    private void Drag(Vector2 offset)
    {
        if (!Controls.PointerHeld)
        {
            hands.MovePointer(s_Grip);
            hands.SetButton(true);
        }
        else if (Controls.Finger is not null && s_Reach.Contains(Controls.PointerPosition + offset))
        {
            hands.MovePointer(Controls.PointerPosition + offset);
        }
        else
        {
            LetGo();
        }
    }
}
