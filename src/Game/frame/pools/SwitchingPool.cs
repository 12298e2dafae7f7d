namespace Planes.Utilities;

/// <summary>A pool of things in the scene, whose objects are off while idle and on while taken.</summary>
public abstract class SwitchingPool<T>(Func<T> factory, Action<T>? reset, int initialCapacity) : Pool<T>(factory, reset, initialCapacity)
    where T : Entity
{
    private Action<T>? m_Initialize;

    public override T Get(Action<T>? resetOverride)
    {
        var element = base.Get(resetOverride);
        ObjectOf(element).Active = true;
        return element;
    }

    protected abstract SceneObject ObjectOf(T element);

    protected override void ReturnToPoolInternal(T element)
    {
        ObjectOf(element).Active = false;
        base.ReturnToPoolInternal(element);
    }

    protected override bool IsLost(T element) => element.IsDoomed || ObjectOf(element).IsDoomed;

    /// <summary>From now on, makes its elements with a copier and runs an action once on each.</summary>
    protected void FillFrom(Func<T> copy, Action<T>? initialize, int initialCapacity)
    {
        m_Initialize = initialize;
        m_Factory = () =>
        {
            var element = copy();
            m_Initialize?.Invoke(element);
            return element;
        };
        Grow(initialCapacity);
    }
}
