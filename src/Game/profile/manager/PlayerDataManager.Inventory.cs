/*
 * Holds the parts, gems and random items that the player owns but has not fitted, and moves gems
 * into parts or into each other. Items are named by their list index, and a removal shifts the
 * later ones down, so an index from before it may name another item. The list getters return the
 * live lists, and nothing here saves.
 */
namespace Planes.Data;

public partial class PlayerDataManager
{
    public List<PartsData> GetPartsInventory() => m_Data.partsInventory;

    public List<GemData> GetGemInventory() => m_Data.gemInventory;

    public List<RandomData> GetRandomInventory() => m_Data.randomInventory;

    public int GetNumberOfPartsInInventory() => m_Data.partsInventory.Count;

    public int GetNumberOfGemInInventory() => m_Data.gemInventory.Count;

    public int GetNumberOfRandomInInventory() => m_Data.randomInventory.Count;

    public PartsData GetInventoryItemById(int id) => m_Data.partsInventory[id];

    public GemData GetGemItemByIndex(int index) => m_Data.gemInventory[index];

    /// <summary>
    /// Gives -1 when the list does not hold the item, and RemoveRandomInInventory throws on that.
    /// </summary>
    public int GetIndexByRandomItem(RandomData randomData) => m_Data.randomInventory.IndexOf(randomData);

    public void AddPartsInInventory(PartsData partsData)
    {
        // Part 0 is what an empty position holds, so unequipping one adds nothing.
        if (partsData.partsId != 0)
            m_Data.partsInventory.Add(partsData);
    }

    public void AddGemInInventory(GemData gemData)
    {
        if (gemData.gemId != 0)
            m_Data.gemInventory.Add(gemData);
    }

    public void AddLootBoxInInventory(RandomData ranData) => m_Data.randomInventory.Add(ranData);

    public void RemovePartsInInventory(int index) => m_Data.partsInventory.RemoveAt(index);

    public void RemoveGemInInventory(int index) => m_Data.gemInventory.RemoveAt(index);

    public void RemoveRandomInInventory(int index) => m_Data.randomInventory.RemoveAt(index);

    public void RmGemForIndex(int gemIndex) => RemoveGemInInventory(gemIndex);

    public void LvlUpInventoryParts(int idx) => GetInventoryItemById(idx).level++;

    public void LvlUpInventoryGem(int idx) => GetGemItemByIndex(idx).level++;

    public void AddGemIntoEqParts(int partsIndex, int gemIndex) => Socket(GetEquippedItemByPos(partsIndex), gemIndex);

    public void AddGemIntoInvParts(int partsIndex, int gemIndex) => Socket(GetInventoryItemById(partsIndex), gemIndex);

    /// <summary>The gem is put nowhere: a caller that wants it adds it to the inventory first.</summary>
    public void RemoveGemEqParts(int partsIndex) => GetEquippedItemByPos(partsIndex).attachedGem = new();

    public void RemoveGemInParts(int partsIndex) => GetInventoryItemById(partsIndex).attachedGem = new();

    /// <summary>Merges gem b into gem a; a gem cannot be merged into itself.</summary>
    public void AddGemIntoInvGem(int aIdx, int bIdx)
    {
        GemData kept = GetGemItemByIndex(aIdx), spent = GetGemItemByIndex(bIdx);
        // Without this test the gem would add its own level to itself and then be removed.
        if (aIdx == bIdx)
            return;
        // Levels 3 and 4 make 7, unless MAX_GEM_LEVEL is lower; levels above that limit are lost.
        kept.level = Math.Min(Constant.MAX_GEM_LEVEL, kept.level + spent.level);
        // When bIdx is below aIdx, the kept gem moves down to aIdx - 1.
        RmGemForIndex(bIdx);
    }

    // A gem that the part held before is lost.
    private void Socket(PartsData part, int gemIndex)
    {
        // Read before the removal, after which gemIndex names the next gem or none.
        part.attachedGem = GetGemItemByIndex(gemIndex);
        RmGemForIndex(gemIndex);
    }
}
