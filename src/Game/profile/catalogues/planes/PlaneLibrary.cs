/*
 * Serves the plane types by position and picks out those that the player's profile reports as
 * unlocked.
 */
namespace Planes.Data;

/// <summary>The types of plane.</summary>
public class PlaneLibrary : Catalogue<PlaneLibrary, PlaneTypeDefinition>
{
    public PlaneTypeDefinition[] planeDefinitions = [];

    protected override PlaneTypeDefinition[] Records => planeDefinitions;

    protected override string EmptyWarning => "<color=red>WARNING: No fighters have been defined in the Fighter Library!</color>";

    protected override string IndexWarning => EmptyWarning;

    public PlaneTypeDefinition GetPlaneDataForIndex(int index) => At(index);

    /// <summary>
    /// The profile is asked by position in the full list. Positions in the result differ as soon as
    /// a locked plane is left out, so they must not be used as catalogue indices.
    /// </summary>
    public List<PlaneTypeDefinition> GetUnlockedPlanes() =>
        [.. Records.Where((_, index) => PlayerDataManager.instance.IsPlaneUnlocked(index))];

    public int GetNumberOfUnlockedPlanes() => GetUnlockedPlanes().Count;
}
