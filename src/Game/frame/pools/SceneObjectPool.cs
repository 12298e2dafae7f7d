/*
 * Adapts the switching pool to whole scene objects, where the element is itself the object turned
 * on and off. The template variant fills itself with copies of one object.
 */
namespace Planes.Utilities;

/// <summary>A pool of whole objects.</summary>
public class SceneObjectPool(Func<SceneObject> factory, Action<SceneObject>? reset = null, int initialCapacity = 0)
    : SwitchingPool<SceneObject>(factory, reset, initialCapacity)
{
    public SceneObjectPool(Func<SceneObject> factory, int initialCapacity) : this(factory, null, initialCapacity)
    {
    }

    protected override SceneObject ObjectOf(SceneObject element) => element;
}

/// <summary>A pool of copies of one template object.</summary>
public class AutoSceneObjectTemplatePool : SceneObjectPool
{
    /// <summary>
    /// The initial capacity goes to FillFrom and not to the base, which would otherwise fill the
    /// pool with nulls from the dummy factory.
    /// </summary>
    public AutoSceneObjectTemplatePool(
        SceneObject template,
        Action<SceneObject>? initialize = null,
        Action<SceneObject>? reset = null,
        int initialCapacity = 0)
        : base(DummyFactory, reset) => FillFrom(() => template.Copy(), initialize, initialCapacity);

    public AutoSceneObjectTemplatePool(SceneObject template, int initialCapacity) : this(template, null, null, initialCapacity)
    {
    }
}
