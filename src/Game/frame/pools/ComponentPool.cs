/*
 * Adapts the switching pool to components by naming the owning object as the one to turn on and
 * off. The template variant makes its elements by copying one component.
 */
namespace Planes.Utilities;

/// <summary>A pool of components.</summary>
public class ComponentPool<T>(Func<T> factory, Action<T>? reset = null, int initialCapacity = 0)
    : SwitchingPool<T>(factory, reset, initialCapacity) where T : Component
{
    public ComponentPool(Func<T> factory, int initialCapacity) : this(factory, null, initialCapacity)
    {
    }

    protected override SceneObject ObjectOf(T element) => element.Owner;
}

/// <summary>A pool of copies of one template, held by a component of theirs.</summary>
public class AutoComponentTemplatePool<T> : ComponentPool<T> where T : Component
{
    /// <summary>
    /// The base gets no capacity, so the dummy factory is never run; FillFrom installs the copier
    /// first and only then grows the pool.
    /// </summary>
    public AutoComponentTemplatePool(T template, Action<T>? initialize = null, Action<T>? reset = null, int initialCapacity = 0)
        : base(DummyFactory, reset) => FillFrom(() => template.Copy(), initialize, initialCapacity);

    public AutoComponentTemplatePool(T template, int initialCapacity) : this(template, null, null, initialCapacity)
    {
    }
}
