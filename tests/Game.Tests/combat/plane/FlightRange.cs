/*
 * Builds the shared ground for the plane tests: it copies the catalogues, spawns the managers,
 * camera and floor, and empties the equipped slots. A derived test first changes stats and equips
 * parts, then calls TakeOff, because the plane is assembled from the profile and the libraries at
 * that point.
 */
using Kestrova.Content;

namespace Kestrova.Game.Tests;

/// <summary>The real catalogues, plane and camera over an empty field, without a match.</summary>
public abstract class FlightRange : IDisposable
{
    protected FlightRange()
    {
        foreach (var catalogue in Host.Library.NamesOf<SceneObject>("catalogues/"))
            Assets.Template(catalogue).Copy();
        LayerMatrix.Apply();
        Host.Spawn(new PlayerDataManager());
        Host.Spawn(new PoolManager());
        Assets.Template("cameras/play").Copy();
        Host.Spawn(new BoxCollider { size = new(1000, 0, 1000) }).Owner.Layer = Layers.Ground;
        Host.RunFrames();
        // A partsId of 0 leaves a slot empty, so a plane carries only what the test equips.
        foreach (var part in Profile.GetEquippedPartsList())
            part.partsId = 0;
    }

    protected HeadlessHost Host { get; } = new(GameContent.Open());

    protected static PlayerDataManager Profile => PlayerDataManager.instance;

    /// <summary>The stats of the first plane type, to change before taking off.</summary>
    protected static Attribute[] PlaneStatLines => PlaneLibrary.instance.planeDefinitions[0].attrs.attAry;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>
    /// The stat must already be among the lines; otherwise FindIndex yields -1 and the indexing
    /// throws.
    /// </summary>
    protected static void SetStat(Attribute[] lines, AttributeType stat, float value) =>
        lines[Array.FindIndex(lines, line => line.type == stat)].val = value;

    /// <summary>
    /// Writes the part into the profile at level 1 and returns its library definition. Changes to
    /// that definition reach other slots holding the same part.
    /// </summary>
    protected static PlanePartsDefinition Equip(int position, string id, int gem = 0)
    {
        var record = Profile.GetEquippedItemByPos(position);
        (record.partsId, record.level, record.attachedGem) = (PlanePartsLibrary.instance.GetIndexForParts(new() { id = id }), 1, new(gem, 1));
        return PlanePartsLibrary.instance.GetPartsForData(record);
    }

    /// <summary>Assembles the plane and starts its round.</summary>
    protected PlaneManager TakeOff()
    {
        var plane = Assets.Get<PlaneManager>("planes/player").Copy();
        Host.RunFrames();
        plane.Reset(null);
        return plane;
    }
}
