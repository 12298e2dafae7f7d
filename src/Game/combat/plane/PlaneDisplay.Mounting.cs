namespace Planes.PlaneControllers;

// Every part is shown twice: at its mount point, and at the mirrored point on the other side.
public sealed partial class PlaneDisplay
{
    public SceneObject[] m_PartsPoints = [];
    public SceneObject[] m_FlipPartsPoints = [];

    /// <summary>Parts to try out on the model while designing it, one for each position.</summary>
    public Parts?[] tempPartsPrefab = new Parts?[Constant.MAX_EQUIP_PARTS];

    /// <summary>Whether the markers of the mount points are shown.</summary>
    public bool tempToggle = true;

    private readonly List<Parts> m_FireParts = [];

    public Parts?[] m_AttachedParts { get; } = new Parts?[Constant.MAX_EQUIP_PARTS];
    public Parts?[] m_AttachedFlipParts { get; } = new Parts?[Constant.MAX_EQUIP_PARTS];

    private IEnumerable<SceneObject> OnMountPoints => m_PartsPoints.Concat(m_FlipPartsPoints).SelectMany(point => point.Children).ToArray();

    /// <summary>Every mounted weapon, each followed by its twin.</summary>
    public List<Parts> GetFireParts() => m_FireParts;

    public void SetAllPlaneParts()
    {
        for (var position = 0; position < Constant.MAX_EQUIP_PARTS; position++)
            SetPlaneParts(position);
        Owner.Find<CombineMeshSameMaterial>()?.CombineMeshByMaterial();
    }

    /// <summary>Mounts what the profile has at a position, in place of what was there.</summary>
    public void SetPlaneParts(int equipPos)
    {
        var record = PlayerDataManager.instance.GetEquippedItemByPos(equipPos);
        Unmount(ref m_AttachedParts[equipPos]);
        Unmount(ref m_AttachedFlipParts[equipPos]);
        // The profile keeps a part that only a later build knows, but there is no model to mount for it.
        if (record.partsId == 0 || !PlanePartsLibrary.instance.Holds(record.partsId))
            return;

        var definition = PlanePartsLibrary.instance.GetPartsForData(record);
        var (main, twin) = CopyPair(definition.partsPrefab[0], equipPos);
        m_AttachedParts[equipPos] = Fit(main, record, definition);
        m_AttachedFlipParts[equipPos] = Fit(twin, record, definition);
    }

    public void SetTempParts()
    {
        DeSetTempParts();
        for (var position = 0; position < m_PartsPoints.Length; position++)
        {
            if (tempPartsPrefab[position] is { } template)
                CopyPair(template, position);
        }
    }

    public void DeSetTempParts()
    {
        foreach (var mounted in OnMountPoints.Where(child => child.Tag != Tags.FormPosition))
            mounted.Destroy();
    }

    public void AllNull() => Array.Clear(tempPartsPrefab);

    /// <summary>Shows or hides the markers of the mount points.</summary>
    public void DisableCube()
    {
        tempToggle = !tempToggle;
        foreach (var marker in OnMountPoints.Where(child => child.Tag == Tags.FormPosition))
            marker.Active = tempToggle;
    }

    private (Parts Main, Parts Twin) CopyPair(Parts template, int position)
    {
        var isOffset = position % 2 == 0 && template.Owner.Tag == Tags.WeaponParts;
        var shift = isOffset ? Vector3.Right * template.xOffset : Vector3.Zero;
        var (point, mirrored) = (m_PartsPoints[position], m_FlipPartsPoints[position]);
        var main = template.Copy(point.Position - shift, point.Rotation, point);
        var twin = template.Copy(mirrored.Position + shift, mirrored.Rotation, mirrored);
        return (main, twin);
    }

    private Parts Fit(Parts part, PartsData record, PlanePartsDefinition definition)
    {
        if (part.isDivide && m_PlaneManager.Exists)
            part.Owner.SetParent(m_PlaneManager.Owner);
        else if (part.isDivide)
            part.SetAnimatorOn(true);
        part.Paint(definition, record.attachedGem.gemId);
        part.SetPartsData(record);
        if (definition.partsType == PartsType.Weapon)
            m_FireParts.Add(part);
        return part;
    }

    private void Unmount(ref Parts? part)
    {
        if (part is null)
            return;
        m_FireParts.Remove(part);
        part.Detach();
        part = null;
    }
}
