/*
 * Keeps which planes are open and which part sits in each equip position. Fitted parts move
 * between the position array and the inventory list, and part 0 marks an empty position. Nothing
 * here saves, so a change reaches the disk only with a later SaveData.
 */
namespace Planes.Data;

public partial class PlayerDataManager
{
    public bool IsPlaneUnlocked(int index) => m_Data.unlockedPlanes.ElementAtOrDefault(index);

    /// <summary>
    /// Throws on an index outside the array, where IsPlaneUnlocked just answers false.
    /// </summary>
    public void SetPlaneUnlocked(int index, bool setUnlocked)
    {
        if (index < 0 || index >= m_Data.unlockedPlanes.Length)
            throw new ArgumentOutOfRangeException(nameof(index), "Plane index invalid");
        m_Data.unlockedPlanes[index] = setUnlocked;
    }

    public GemData GetPlaneGemData() => m_Data.planeGem;

    /// <summary>Never absent: an empty position holds part 0.</summary>
    public PartsData GetEquippedItemByPos(int pos) => m_Data.equippedParts[pos];

    public List<PartsData> GetEquippedPartsList() => [.. m_Data.equippedParts];

    /// <summary>What the position held goes to the end of the inventory. The slot limits are the caller's to test.</summary>
    public void EquipPartsToPosition(int equipPos, int playerInvItemIdx)
    {
        var chosen = GetInventoryItemById(playerInvItemIdx);
        UnEquipPartsFromPos(equipPos);
        m_Data.equippedParts[equipPos] = chosen;
        // The old part was added at the end, so the index still names the chosen one: with [A, B,
        // C], index 1 and X equipped, the list becomes [A, B, C, X] and then [A, C, X].
        RemovePartsInInventory(playerInvItemIdx);
    }

    public void UnEquipPartsFromPos(int pos)
    {
        AddPartsInInventory(GetEquippedItemByPos(pos));
        m_Data.equippedParts[pos] = new();
    }

    public void LvlUpEquippedParts(int idx) => GetEquippedItemByPos(idx).level++;

    public bool CanAffordWeaponSlot() => SlotsUsedBy(PartsType.Weapon) < Constant.MAX_WEAPON_SLOT;

    public bool CanAffordWingEnginSlot() => SlotsUsedBy(PartsType.Wing) + SlotsUsedBy(PartsType.Engine) < Constant.MAX_WING_SLOT;

    /// <summary>
    /// A slotCount of 0 still takes one slot, so two weapons with counts 0 and 2 use 3.
    /// </summary>
    private int SlotsUsedBy(PartsType type) => m_Data.equippedParts
        .Select(PlanePartsLibrary.instance.GetPartsForData)
        .Where(definition => definition.partsType == type)
        .Sum(definition => Math.Max(definition.slotCount, 1));
}
