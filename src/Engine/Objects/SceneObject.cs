namespace Kestrova.Engine;

/// <summary>
/// A named, placed node of a tree that carries components. A new object is a template: it can be read, changed and copied,
/// but nothing on it runs until it joins the world, as a copy, through a scene load or under a live parent.
/// </summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent is not null)
            SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            if (ActiveInTree)
                World.Current.Physics.Refile(this);
        }
    } = Layer.Default;

    /// <summary>A new empty object in the running scene.</summary>
    public static SceneObject Spawn(string name)
    {
        var spawned = new SceneObject(name);
        spawned.JoinWorld();
        return spawned;
    }

    /// <summary>Puts this object and everything under it on a layer.</summary>
    public void SetLayerInTree(Layer layer)
    {
        Layer = layer;
        foreach (var child in m_Children)
            child.SetLayerInTree(layer);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
