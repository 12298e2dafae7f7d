/*
 * Registers one small four-cornered plate of iron and ember paint as the debris mesh, built when
 * it is asked for.
 */
using Kestrova.Content.Models;

namespace Kestrova.Content;

/// <summary>The meshes that particles are drawn with.</summary>
internal sealed class EffectMeshes : IContentPack
{
    public void Register(AssetLibrary library) =>
        library.Add("meshes/fx/debris", () =>
            Solids.Plate(Paints.Iron, Paints.Ember, 0.25, 0.05, (0, 0.8), (0.55, -0.1), (0.2, -0.6), (-0.5, -0.3)).ToMesh());
}
