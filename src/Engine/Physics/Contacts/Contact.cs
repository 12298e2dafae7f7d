namespace Kestrova.Engine;

/// <summary>Two colliders that touch, each in the life it had when they met; the first is the one that was switched on later.</summary>
internal struct Contact(Collider first, Collider second)
{
    /// <summary>The share of the step that had passed when they met.</summary>
    public float When;

    /// <summary>The first one's view of a solid contact.</summary>
    public Collision Impact;

    public PairKey Key { get; } = new(first.Life, second.Life);
    public bool IsTrigger { get; } = first.isTrigger || second.isTrigger;

    /// <summary>Its place among the contacts of a step, as the <paramref name="index"/>th of its list.</summary>
    public readonly DeliveryOrder OrderAt(int index) => new(When, Key.First, Key.Second, index);

    /// <summary>Tells both sides, unless either has been switched off meanwhile. One that ends itself on hearing is still heard of.</summary>
    public readonly void Deliver(bool isEnter)
    {
        if (!IsAlive(first, Key.First) || !IsAlive(second, Key.Second))
            return;
        Tell(first, Key.First, isEnter, isEnter ? Impact with { Collider = second } : new(second));
        Tell(second, Key.Second, isEnter, isEnter ? new(first, Impact.Point, -Impact.Normal, -Impact.RelativeVelocity) : new(first));
    }

    // The later collider's hints name this contact only while that collider lives the life it met in; a new life starts with none.
    public readonly void DropHint()
    {
        if (first.Life == Key.First)
            first.Hints.Forget(Key.Second);
    }

    public readonly void MoveHint(int slot)
    {
        if (first.Life == Key.First)
            first.Hints.Move(Key.Second, slot);
    }

    private static bool IsAlive(Collider collider, long life) => collider.Life == life && !collider.Owner.IsDoomed;

    private readonly void Tell(Collider own, long life, bool isEnter, Collision collision)
    {
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count && IsAlive(own, life); i++)
        {
            var component = components[i];
            try
            {
                if (IsTrigger && isEnter)
                    (component as ITriggerEnter)?.OnTriggerEnter(collision.Collider);
                else if (IsTrigger)
                    (component as ITriggerExit)?.OnTriggerExit(collision.Collider);
                else if (isEnter)
                    (component as ICollisionEnter)?.OnCollisionEnter(collision);
                else
                    (component as ICollisionExit)?.OnCollisionExit(collision);
            }
            catch (Exception exception)
            {
                Faults.Report(exception, component);
            }
        }
    }
}

/// <summary>
/// Earlier meetings first, so that a fast shot strikes the nearer target; then by age, so that the trees' shapes never matter.
/// A step's contacts are sorted through these keys rather than in place: a contact is bulky and full of references, and with
/// hundreds of hits a step, moving them about was much of the sort.
/// </summary>
internal readonly record struct DeliveryOrder(float When, long First, long Second, int Index) : IComparable<DeliveryOrder>
{
    public int CompareTo(DeliveryOrder other) =>
        When != other.When ? When.CompareTo(other.When) : First != other.First ? First.CompareTo(other.First) : Second.CompareTo(other.Second);
}

/// <summary>The lives of two colliders. Unlike a tuple it hashes with one multiplication, which tells at thousands of look-ups a step.</summary>
internal readonly record struct PairKey(long First, long Second)
{
    public override int GetHashCode() => (int)(First * 7919 + Second);
}
