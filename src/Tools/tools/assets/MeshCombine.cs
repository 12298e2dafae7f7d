namespace Kestrova.Tools;

/// <summary>Turns all the meshes under its object into one, in play. Their world placement is baked in, so it belongs at the origin.</summary>
public sealed class MeshCombine : Component
{
    /// <summary>A mesh has one material: the first.</summary>
    public Material[] materials = [];

    protected override void OnFirstFrame()
    {
        var sources = Owner.FindAllInChildren<MeshRenderer>();
        var own = Owner.Find<MeshRenderer>() ?? Owner.Add<MeshRenderer>();
        own.mesh = MeshMerging.Merge(sources);
        own.material = materials.FirstOrDefault() ?? own.material;
        foreach (var source in sources.Where(source => source.Owner != Owner))
            source.Owner.Active = false;
        Owner.LocalEulerAngles = new(0, 90, 0);
    }
}
