using System.Collections.Immutable;

namespace Kestrova.Content.Models;

/// <summary>A shape with named children: parts that move about their own pivots, and bare points for guns, engines and mounts.</summary>
public sealed record Model(Shape Shape)
{
    private ImmutableList<Child> Children { get; init; } = [];

    /// <summary>Everything as one shape, in its resting pose.</summary>
    public Shape Whole => Shape + Shape.Join(Children.Select(child => child.Model.Whole.Scaled(child.Side, 1, 1).Yawed(child.Yaw)
        .At(child.Position)));

    public static implicit operator Model(Shape shape) => new(shape);

    /// <summary>Adds a child, modelled about its own pivot.</summary>
    public Model Part(string name, Model part, double x = 0, double y = 0, double z = 0, double yaw = 0) =>
        this with { Children = Children.Add(new(name, part, new((float)x, (float)y, (float)z), (float)yaw)) };

    /// <summary>Adds a child on the right (+x) and its mirror image on the left, their names ending in R and L.</summary>
    public Model Pair(string name, Model right, double x = 0, double y = 0, double z = 0, double yaw = 0) =>
        Part(name + "L", right.Flipped(), -x, y, z, -yaw).Part(name + "R", right, x, y, z, yaw);

    /// <summary>Adds children numbered from 1 on a circle, each facing outwards.</summary>
    public Model Circle(string name, Model part, int count, double radius, double y = 0, double startYaw = 0) =>
        Enumerable.Range(0, count).Aggregate(this, (model, i) =>
        {
            var yaw = startYaw + 360.0 * i / count;
            var (x, z) = Outline.Polar(radius, yaw);
            return model.Part($"{name}{i + 1}", part, x, y, z, yaw);
        });

    public Model Point(string name, double x, double y, double z, double yaw = 0) => Part(name, Shape.Empty, x, y, z, yaw);

    public Model Points(string name, double x, double y, double z, double yaw = 0) => Pair(name, Shape.Empty, x, y, z, yaw);

    /// <summary>Adds a point that mirrors whatever is later hung on it.</summary>
    public Model MirrorPoint(string name, double x, double y, double z) =>
        this with { Children = Children.Add(new(name, Shape.Empty, new((float)x, (float)y, (float)z), 0, Side: -1)) };

    /// <summary>The mirror image, made of mirrored meshes rather than negative scales, so that its parts turn and aim as usual.</summary>
    public Model Flipped() => new(Shape.Flipped())
    {
        Children = Children.ConvertAll(child =>
            child with { Model = child.Model.Flipped(), Position = child.Position.WithX(-child.Position.X), Yaw = -child.Yaw }),
    };

    public Model Scaled(double factor) => new(Shape.Scaled(factor))
    {
        Children = Children.ConvertAll(child =>
            child with { Model = child.Model.Scaled(factor), Position = child.Position * (float)factor }),
    };

    /// <summary>The object tree, with a renderer on every node that has a shape.</summary>
    public SceneObject Build(string name, Material? material = null, bool castsShadow = true)
    {
        var built = new SceneObject(name);
        if (Shape.Faces.Count > 0)
            built.Add(new MeshRenderer { mesh = Shape.ToMesh(), material = material ?? Material.Default, castsShadow = castsShadow });
        foreach (var child in Children)
        {
            var part = child.Model.Build(child.Name, material, castsShadow);
            part.SetParent(built, keepWorldPose: false);
            (part.LocalPosition, part.LocalEulerAngles, part.LocalScale) = (child.Position, new(0, child.Yaw, 0), new(child.Side, 1, 1));
        }
        return built;
    }

    private sealed record Child(string Name, Model Model, Vector3 Position, float Yaw, float Side = 1);
}
