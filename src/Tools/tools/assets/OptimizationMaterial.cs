/*
 * Changes the materials of its array in place, one operation for each setting; only SetRenderQueue
 * also needs sourceNumber.
 */
namespace Kestrova.Tools;

/// <summary>Batch fixes for materials.</summary>
public sealed class OptimizationMaterial : Component
{
    private const string SoftFactor = "_InvFade";

    public UniqueNumber sourceNumber = null!;

    [Transient] public Material[] materials = [];

    [Operation("Turns instancing on.")]
    public void EnableGPUInstancing() => Array.ForEach(materials, material => material.instancing = true);

    /// <summary>
    /// Draws one number per material in array order, so that order decides which material gets
    /// which queue.
    /// </summary>
    [Operation("Gives each material a render queue of its own.")]
    public void SetRenderQueue() => Array.ForEach(materials, material => material.renderQueue = sourceNumber.GetUniqueNumberReverse());

    [Operation("Caps the soft-particle factor at 1.")]
    public void SoftParticleFactor()
    {
        // A factor of 2.5 becomes 1; one of 1 or less is neither changed nor logged.
        foreach (var material in materials.Where(material => material.GetFloat(SoftFactor) > 1))
        {
            Log.Error("SoftParticleFactor > 1");
            material.floats[SoftFactor] = 1;
        }
    }
}
