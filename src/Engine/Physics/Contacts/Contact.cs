namespace Kestrova.Engine;

/// <summary>Two colliders that touch, each in the life it had when they met; the first is the one that was switched on later.</summary>
internal struct Contact(Collider first, Collider second) : IComparable<Contact>
{
    /// <summary>The share of the step that had passed when they met.</summary>
    public float When;

    /// <summary>The first one's view of a solid contact.</summary>
    public Collision Impact;

    public PairKey Key { get; } = new(first.Life, second.Life);
    public bool IsTrigger { get; } = first.isTrigger || second.isTrigger;

    /// <summary>Earlier meetings first, so that a fast shot strikes the nearer target; then by age, so that the trees' shapes never matter.</summary>
    public readonly int CompareTo(Contact other) =>
        When != other.When ? When.CompareTo(other.When) : (Key.First, Key.Second).CompareTo((other.Key.First, other.Key.Second));

    /// <summary>Tells both sides, unless either has been switched off meanwhile. One that ends itself on hearing is still heard of.</summary>
    public readonly void Deliver(bool isEnter)
    {
        if (!IsAlive(first, Key.First) || !IsAlive(second, Key.Second))
            return;
        Tell(first, Key.First, isEnter, isEnter ? Impact with { Collider = second } : new(second));
        Tell(second, Key.Second, isEnter, isEnter ? new(first, Impact.Point, -Impact.Normal, -Impact.RelativeVelocity) : new(first));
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

/// <summary>The lives of two colliders. Unlike a tuple it hashes with one multiplication, which tells at thousands of look-ups a step.</summary>
internal readonly record struct PairKey(long First, long Second)
{
    public override int GetHashCode() => (int)(First * 7919 + Second);
}
