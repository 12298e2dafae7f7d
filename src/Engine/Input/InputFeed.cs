namespace Kestrova.Engine;

/// <summary>Takes the pointer and the keys from the host at any time, and turns them into one steady reading a frame.</summary>
public sealed class InputFeed
{
    // One change a frame, so that a click quicker than a frame still has a frame of its own for the press.
    private readonly Queue<(bool IsDown, Vector2 Position)> m_ButtonChanges = [];
    private Vector2 m_LatestPosition = Screen.Size / 2;
    private bool m_LatestButton;
    private float m_LatestWheel;
    private uint m_LatestKeys;
    private uint m_LatestPresses;

    internal Vector2 Position { get; private set; } = Screen.Size / 2;
    internal Vector2 Delta { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WasHeld { get; private set; }
    internal float Wheel { get; private set; }
    internal uint HeldKeys { get; private set; }
    internal uint PressedKeys { get; private set; }

    /// <summary>Set by the widgets when the press began on a button, so that it is no finger until it is released.</summary>
    internal bool IsClaimed { get; set; }

    public void MovePointer(Vector2 canvasPosition) => m_LatestPosition = canvasPosition;

    public void SetButton(bool isDown)
    {
        if (isDown != m_LatestButton)
            m_ButtonChanges.Enqueue((isDown, m_LatestPosition));
        m_LatestButton = isDown;
    }

    /// <summary>Notches; away from the player is positive.</summary>
    public void TurnWheel(float notches) => m_LatestWheel += notches;

    public void SetKey(Key key, bool isDown)
    {
        var bit = Bit(key);
        if (isDown)
            m_LatestPresses |= bit & ~m_LatestKeys;
        m_LatestKeys = isDown ? m_LatestKeys | bit : m_LatestKeys & ~bit;
    }

    internal static uint Bit(Key key) => key == Key.None ? 0 : 1u << (int)key;

    internal void BeginFrame()
    {
        WasHeld = IsHeld;
        IsClaimed &= WasHeld;
        var (isDown, position) = m_ButtonChanges.TryDequeue(out var change) ? change : (IsHeld, m_LatestPosition);
        (IsHeld, Delta, Position) = (isDown, position - Position, position);
        (Wheel, m_LatestWheel) = (m_LatestWheel, 0);
        (HeldKeys, PressedKeys, m_LatestPresses) = (m_LatestKeys | m_LatestPresses, m_LatestPresses, 0);
    }
}
