using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>Remembers which pairs touch, and turns each step's findings into enters and exits.</summary>
internal sealed class ContactBook
{
    private readonly List<Contact> m_Touching = [];

    // Beside each contact, whether this step has found it. Apart from the bulky contacts, thousands of these stay in the cache.
    private readonly List<bool> m_Found = [];

    private readonly Dictionary<PairKey, int> m_Slots = [];
    private readonly HashSet<(Collider, Collider)> m_Ignored = [];
    private readonly List<Contact> m_Entered = [];
    private readonly List<Contact> m_Left = [];
    private readonly List<DeliveryOrder> m_Order = [];

    public void SetIgnored(Collider a, Collider b, bool isIgnored)
    {
        m_Ignored.RemoveWhere(pair => pair == (a, b) || pair == (b, a) || !pair.Item1.Exists || !pair.Item2.Exists);
        if (isIgnored)
            m_Ignored.Add((a, b));
    }

    /// <summary>Looks closely at two colliders whose reaches meet.</summary>
    public void Examine(Collider a, Collider b)
    {
        if (a.Life < b.Life)
            (a, b) = (b, a);
        if (!CanMeet(a, b))
            return;
        if (!TryFind(a, b, out var slot))
        {
            Begin(a, b);
            return;
        }
        if (!a.Shape.Touches(b.Shape))
            return;
        m_Found[slot] = true;
        if (!a.isTrigger && !b.isTrigger)
            SolidResponse.Separate(a, b, when: 1);
    }

    /// <summary>Ends the pairs that this step did not find, and runs the handlers.</summary>
    public void CloseStep()
    {
        for (var slot = m_Found.Count - 1; slot >= 0; slot--)
        {
            if (!m_Found[slot])
                End(slot);
        }
        CollectionsMarshal.SetCount(m_Found, m_Touching.Count);
        CollectionsMarshal.AsSpan(m_Found).Clear();
        Deliver(m_Entered, isEnter: true);
        Deliver(m_Left, isEnter: false);
    }

    /// <summary>Where the contact of a pair that touched at the last step lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryFind(Collider later, Collider earlier, out int slot) =>
        later.Hints.TryFind(earlier.Life, out slot) || (later.Hints.MayMissSome && TryLookUp(later, earlier, out slot));

    // Only for colliders that have touched more than their hints hold. Kept out of Examine, whose commonest call the hints settle.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool TryLookUp(Collider later, Collider earlier, out int slot)
    {
        if (!m_Slots.TryGetValue(new(later.Life, earlier.Life), out slot))
            return false;
        later.Hints.Remember(earlier.Life, slot);
        return true;
    }

    // Kept out of Examine, whose commonest call by far is a pair that went on touching: inlined there, this
    // and its narrow phase would have every such call clear a large frame of locals first.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Begin(Collider a, Collider b)
    {
        if (!HaveMet(a, b, out var when))
            return;
        var isSolid = !a.isTrigger && !b.isTrigger;
        var contact = new Contact(a, b) { When = when, Impact = isSolid ? SolidResponse.Separate(a, b, when) : default };
        a.Hints.Remember(b.Life, m_Touching.Count);
        m_Slots.Add(contact.Key, m_Touching.Count);
        m_Touching.Add(contact);
        m_Found.Add(true);
        m_Entered.Add(contact);
    }

    private static bool HaveMet(Collider a, Collider b, out float when)
    {
        // A pair that closes by less than its own thickness in a step cannot pass through unseen.
        var travel = b.Travel - a.Travel;
        var thickness = a.Shape.Thickness + b.Shape.Thickness;
        if (travel.LengthSquared() > thickness * thickness && a.Shape.WasMetBy(b.Shape, travel, out when))
            return true;
        when = 1;
        return a.Shape.Touches(b.Shape);
    }

    private void Deliver(List<Contact> contacts, bool isEnter)
    {
        var all = CollectionsMarshal.AsSpan(contacts);
        for (var i = 0; i < all.Length; i++)
            m_Order.Add(all[i].OrderAt(i));
        m_Order.Sort();
        foreach (var order in CollectionsMarshal.AsSpan(m_Order))
            all[order.Index].Deliver(isEnter);
        m_Order.Clear();
        contacts.Clear();
    }

    private bool CanMeet(Collider a, Collider b) =>
        a.Owner != b.Owner
        && (a.Body is null || a.Body != b.Body)
        && (a.isTrigger || b.isTrigger || SolidResponse.Yields(a) || SolidResponse.Yields(b))
        && (m_Ignored.Count == 0 || !IsIgnored(a, b));

    // Seldom asked, and its pairs of references would otherwise join the frame that Examine clears at every call.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool IsIgnored(Collider a, Collider b) => m_Ignored.Contains((a, b)) || m_Ignored.Contains((b, a));

    private void End(int slot)
    {
        var ended = m_Touching[slot];
        ended.DropHint();
        m_Touching[slot] = m_Touching[^1];
        m_Slots[m_Touching[slot].Key] = slot;
        m_Touching.RemoveAt(m_Touching.Count - 1);
        m_Slots.Remove(ended.Key);
        m_Left.Add(ended);
        if (slot < m_Touching.Count)
            m_Touching[slot].MoveHint(slot);
    }
}
