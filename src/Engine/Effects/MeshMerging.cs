namespace Kestrova.Engine;

/// <summary>Turns many mesh renderers into few meshes, so that a model of many pieces is drawn in few calls.</summary>
public static class MeshMerging
{
    /// <summary>One mesh of all the renderers as they stand, in the space of an object, or else of the world.</summary>
    public static Mesh Merge(IEnumerable<MeshRenderer> renderers, SceneObject? space = null)
    {
        var toSpace = space is not null && Matrix4x4.Invert(space.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        return Mesh.Merge(renderers.Where(each => each.mesh is not null).Select(each => (each.mesh!, each.Owner.Matrix * toSpace)));
    }

    /// <summary>One mesh for each material name, in the order in which the materials are first met.</summary>
    public static List<(List<MeshRenderer> Sources, Mesh Mesh)> ByMaterial(IEnumerable<MeshRenderer> renderers, SceneObject? space = null) =>
    [
        .. renderers
            .Where(each => each.mesh is not null)
            .GroupBy(each => each.material.Name)
            .Select(group => (group.ToList(), Merge(group, space))),
    ];
}
