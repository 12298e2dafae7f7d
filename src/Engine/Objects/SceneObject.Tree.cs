namespace Kestrova.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> m_Children = [];

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The children in order, doomed ones among them until the frame ends. Index it in hot code: foreach allocates.</summary>
    public IReadOnlyList<SceneObject> Children => m_Children;

    /// <summary>The place among the parent's children; among widgets, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of another object, or a root. It keeps either its place in the world or its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || m_IsEnding)
            return;
        if (parent is { IsDestroyed: true })
            parent = null;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        if (IsLive && parent is { IsLive: false })
            throw new InvalidOperationException($"{this} is in the world and cannot be put under the template {parent}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        Link();
        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        if (!IsLive && parent is { IsLive: true })
            MarkLive();
        RefreshActivity();
    }

    /// <summary>True for the object itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    /// <summary>The descendant at a path of names such as "Wing/Gun".</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.m_Children.Find(child => child.Name == name && !child.IsDoomed);
        return found;
    }

    /// <summary>This object and all under it that are not doomed, depth first, whether on or off.</summary>
    public IEnumerable<SceneObject> Tree() => m_Children.Where(child => !child.IsDoomed).SelectMany(child => child.Tree()).Prepend(this);

    public void DestroyChildren()
    {
        for (var i = m_Children.Count - 1; i >= 0; i--)
            m_Children[i].Destroy();
    }

    private void Link()
    {
        if (Parent is not null)
            Parent.m_Children.Add(this);
        else if (IsLive)
            World.Current.Scene.AddRoot(this);
    }

    private void Unlink()
    {
        if (Parent?.m_Children is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this)); // Pools take their newest child first.
        else if (IsLive)
            World.Current.Scene.RemoveRoot(this);
    }
}
