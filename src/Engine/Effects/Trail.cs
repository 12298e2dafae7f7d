namespace Kestrova.Engine;

/// <summary>A ribbon that its object leaves behind as it moves. It starts empty whenever it is switched on.</summary>
public sealed class Trail : Ribbon
{
    /// <summary>The seconds that a stretch of the trail lasts.</summary>
    public float lifetime = 0.3f;

    /// <summary>How far the object moves before the trail gets another corner.</summary>
    public float spacing = 0.5f;

    /// <summary>The velocity of what is left behind, so that a craft which keeps its place over moving ground still has a wake.</summary>
    public Vector3 drift;

    public bool emitting = true;

    /// <summary>Destroys the object once it has stopped and its trail has faded.</summary>
    public bool destroysWhenFaded;

    // Oldest first.
    private readonly List<(Vector3 Position, float Age)> m_Marks = [];

    public bool IsEmpty => m_Marks.Count == 0;

    public void Clear() => m_Marks.Clear();

    /// <summary>Leaves the object that it follows, to fade where it is and then remove itself.</summary>
    public void DetachAndFade()
    {
        Owner.SetParent(null);
        emitting = false;
        destroysWhenFaded = true;
        if (!IsRunning)
            Owner.Destroy();
    }

    public override ReadOnlySpan<RibbonPoint> Strip(int index)
    {
        if (IsEmpty)
            return [];
        var scale = MathF.Abs(Owner.WorldScale.X);
        var strip = Scratch(m_Marks.Count + 1);
        var count = 0;
        var head = Owner.DrawMatrix.Translation;
        if (emitting && head != m_Marks[^1].Position)
            strip[count++] = PointAt(head, 0, 0, scale);
        for (var i = m_Marks.Count - 1; i >= 0; i--)
        {
            var along = Maths.Clamp01(m_Marks[i].Age / lifetime);
            strip[count++] = PointAt(m_Marks[i].Position, along, along, scale);
        }

        return strip[..count];
    }

    protected override void OnDisable() => Clear();

    private protected override void OnSettle()
    {
        var seconds = Clock.Delta;
        var expired = 0;
        for (var i = 0; i < m_Marks.Count; i++)
        {
            // A mark is kept for the frame in which it runs out, so that the tail ends fully faded.
            if (m_Marks[i].Age >= lifetime)
                expired++;
            m_Marks[i] = (m_Marks[i].Position + drift * seconds, m_Marks[i].Age + seconds);
        }

        m_Marks.RemoveRange(0, expired);
        if (IsEmpty && destroysWhenFaded && (expired > 0 || !emitting))
            Owner.Destroy();

        var head = Owner.DrawMatrix.Translation;
        if (emitting && (IsEmpty || Vector3.DistanceSquared(head, m_Marks[^1].Position) > spacing * spacing))
            m_Marks.Add((head, 0));
    }
}
