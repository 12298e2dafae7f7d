namespace Kestrova.Engine;

/// <summary>
/// The running components of one kind, in the order they were switched on. A component joins when it is enabled and drops
/// out by itself when it stops, so switching things on and off in the middle of a walk is safe; newcomers wait for the next walk.
/// </summary>
public sealed class Roster<T> where T : Component
{
    private readonly List<(T? Member, int Stamp)> m_Entries = [];
    private int m_Walks;
    private int m_Gaps;

    public void Add(T member)
    {
        // A roster that nothing walks, such as the renderers without a window, must not grow for ever.
        if (m_Entries.Count == m_Entries.Capacity)
        {
            DropStopped();
            m_Entries.EnsureCapacity(m_Entries.Count * 2);
        }
        m_Entries.Add((member, member.RunStamp));
    }

    public Walk GetEnumerator()
    {
        // A walk leaves a gap for each member that it finds stopped. Closing them is a pass of its own, so they may add up first.
        if (m_Gaps * 4 > m_Entries.Count)
            DropStopped();
        m_Walks++;
        return new(this, m_Entries.Count);
    }

    private void DropStopped()
    {
        if (m_Walks > 0)
            return;
        m_Entries.RemoveAll(static entry => entry.Member?.RunStamp != entry.Stamp);
        m_Gaps = 0;
    }

    public ref struct Walk(Roster<T> roster, int count)
    {
        private int m_Next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (m_Next < count)
            {
                if (m_Next + 2 * Prefetch.Lead < count)
                {
                    Prefetch.Start(roster.m_Entries[m_Next + 2 * Prefetch.Lead].Member, bytes: 128);
                    Prefetch.Start(roster.m_Entries[m_Next + Prefetch.Lead].Member?.Owner, bytes: 192);
                }
                var (member, stamp) = roster.m_Entries[m_Next++];
                if (member is null)
                    continue;
                Current = member;
                if (member.RunStamp == stamp)
                    return true;
                roster.m_Entries[m_Next - 1] = default;
                roster.m_Gaps++;
            }
            return false;
        }

        public readonly void Dispose() => roster.m_Walks--;
    }
}
