namespace Workshop;

/// <summary>An authoring aid that equips enemy templates with the hit flash.</summary>
public sealed class UnitColorFlash : Component
{
    private static readonly Color s_FlashColor = new(0.3f, 0.088f, 0);

    public Npc[] npcAry = [];

    /// <summary>Flashes the mesh with the most vertices of each enemy.</summary>
    public void CalMeshCount()
    {
        foreach (var npc in npcAry)
        {
            var renderers = npc.Owner.FindAllInChildren<MeshRenderer>();
            foreach (var renderer in renderers)
                Log.Info($"{VertexCount(renderer)}");
            if (renderers.MaxBy(VertexCount) is { } largest)
                Equip<FlashWithMaterialPropertyBlock>(npc, largest);
        }
    }

    /// <summary>Flashes the last mesh of each enemy that an animation poses.</summary>
    public void CalMeshCountSkinMesh()
    {
        foreach (var npc in npcAry)
        {
            foreach (var renderer in npc.Owner.FindAllInChildren<MeshRenderer>().Where(each => each.Owner.FindInParents<Animator>().Exists))
                Equip<FlashWithMaterialPropertyBlockSkin>(npc, renderer);
        }
    }

    private static int VertexCount(MeshRenderer renderer) => renderer.mesh is { } mesh ? mesh.Vertices.Length : 0;

    private static void Equip<TFlash>(Npc npc, MeshRenderer renderer)
        where TFlash : FlashWithMaterialPropertyBlock, new()
    {
        // Every solid material has a base colour; a blended one has it only when it says so.
        if (renderer.material.shading is not (Shading.Lit or Shading.Unlit) && !renderer.material.colors.ContainsKey(Material.BaseColor))
        {
            Log.Error("No Color Property");
            return;
        }

        var flash = npc.Owner.Find<TFlash>() ?? npc.Owner.Add(new TFlash { _renderer = renderer });
        flash._renderer = renderer;
        flash.toColor = s_FlashColor;
    }
}
