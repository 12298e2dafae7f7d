namespace Planes.PlaneControllers;

/// <summary>Merges the meshes under its object into one for each material, and hides the sources.</summary>
public sealed class CombineMeshSameMaterial : Component
{
    /// <summary>Hides a source by disabling its renderer, so that a gun on the same object goes on firing.</summary>
    public bool isMeshRendererOff;

    /// <summary>Waits to be asked instead of merging when it wakes.</summary>
    public bool isManualMode;

    /// <summary>Merges everything under an object into that object's own mesh.</summary>
    public static void MergeInto(SceneObject root)
    {
        var sources = root.FindAllInChildren<MeshRenderer>();
        var merged = MeshMerging.Merge(sources, root);
        foreach (var source in sources.Where(source => source.Owner != root))
            source.Owner.Active = false;
        (root.Find<MeshRenderer>() ?? root.Add<MeshRenderer>()).mesh = merged;
        root.Active = true;
    }

    public void CombineMeshRenders() => MergeInto(Owner);

    public void CombineMeshByMaterial()
    {
        var shown = Owner.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled);
        foreach (var (sources, mesh) in MeshMerging.ByMaterial(shown, Owner))
        {
            Log.Error("-------- SameMaterial");
            sources.ForEach(Hide);
            var combined = new SceneObject($"Combined_{sources[0].Owner.Name}", Owner) { Layer = sources[0].Owner.Layer };
            combined.Add(new MeshRenderer { mesh = mesh, material = sources[0].material, receivesShadow = false });
        }
    }

    protected override void OnWake()
    {
        if (!isManualMode)
            CombineMeshByMaterial();
    }

    private void Hide(MeshRenderer source)
    {
        Log.Warning(source.Owner.Name);

        // Switching its own object off would hide the merged meshes too.
        if (isMeshRendererOff || source.Owner == Owner)
            source.Enabled = false;
        else
            source.Owner.Active = false;
    }
}
