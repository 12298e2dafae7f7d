namespace Kestrova.Engine;

/// <summary>
/// Where a collider's two newest contacts lie in the book, by the life of the older partner in each. The book keeps them
/// exact, so a pair that goes on touching is found on the collider itself, which the step has just read, and not in a table
/// of thousands of pairs scattered over more memory than the cache holds. Most colliders touch two things at the most, and
/// until one touches a third, a pair that its hints do not name is not touching.
/// </summary>
internal struct ContactHints
{
    private long m_NewerPartner;
    private long m_OlderPartner;
    private int m_NewerSlot;
    private int m_OlderSlot;

    /// <summary>Whether a contact of this life may be missing from the hints, pushed out by newer ones; only the book then knows.</summary>
    public bool MayMissSome { readonly get; private set; }

    public readonly bool TryFind(long partner, out int slot)
    {
        slot = partner == m_NewerPartner ? m_NewerSlot : m_OlderSlot;
        return partner == m_NewerPartner || partner == m_OlderPartner;
    }

    public void Remember(long partner, int slot)
    {
        MayMissSome |= m_OlderPartner != 0;
        (m_OlderPartner, m_OlderSlot) = (m_NewerPartner, m_NewerSlot);
        (m_NewerPartner, m_NewerSlot) = (partner, slot);
    }

    public void Forget(long partner)
    {
        if (partner == m_NewerPartner)
            (m_NewerPartner, m_NewerSlot, m_OlderPartner) = (m_OlderPartner, m_OlderSlot, 0);
        else if (partner == m_OlderPartner)
            m_OlderPartner = 0;
    }

    /// <summary>The contact with this partner has moved to another slot.</summary>
    public void Move(long partner, int slot)
    {
        if (partner == m_NewerPartner)
            m_NewerSlot = slot;
        else if (partner == m_OlderPartner)
            m_OlderSlot = slot;
    }
}
