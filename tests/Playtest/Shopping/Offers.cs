namespace Kestrova.Playtest;

/// <summary>One way to spend coins: what it costs in all, what the player flies afterwards, and the errands that it takes.</summary>
internal sealed record Offer(int Price, Loadout Result, Action Take);

/// <summary>Lists all that coins could do for the loadout that the profile has now.</summary>
internal sealed class Offers(PlayerDataManager profile, Hangar hangar, Appraiser appraiser)
{
    // The game takes any part anywhere; these keep the guns forward and leave the first plane's two parts where they are.
    private static readonly int[] s_WeaponPositions = [3, 2, 1];
    private static readonly int[] s_FramePositions = [5, 4, 0, 7, 6];

    /// <summary>A new part has lost the levels of the old, so it is judged together with some levels of its own.</summary>
    private static readonly int[] s_LevelsBought = [0, 4, 8, 13, 20, 30];

    public Loadout Current { get; } = Loadout.Of(profile);

    public IEnumerable<Offer> All => [.. Planes(), .. Levels(), .. Parts(s_WeaponPositions), .. Parts(s_FramePositions), .. Gems()];

    public static int[] PositionsFor(PlanePartsDefinition part) => part.partsType == PartsType.Weapon ? s_WeaponPositions : s_FramePositions;

    public static int CostOf(GemData gem) => PartsGemLibrary.instance.GetGemForData(gem).attrs.GetLvAttributeToInt(AttributeType.Cost);

    /// <summary>The price of one go at the forge.</summary>
    public static int ForgeFee(PartsData part, GemData gem) => (CostOf(part) + CostOf(gem)) / 10;

    private static PlanePartsDefinition Definition(PartsData part) => PlanePartsLibrary.instance.GetPartsForData(part);

    private static int CostOf(PartsData part) => Definition(part).attrs.GetLvAttributeToInt(AttributeType.Cost);

    private static int CostOfLevels(PartsData part, int levels) =>
        Enumerable.Range(part.level, levels).Sum(level => Constant.CalUpgradeCost(Definition(new(part.partsId, level))));

    private IEnumerable<Offer> Planes() => PlaneLibrary.instance.planeDefinitions.Select((plane, index) => new Offer(
        profile.IsPlaneUnlocked(index) ? 0 : (int)plane.attrs.GetAttribute(AttributeType.Cost),
        Current with { plane = index },
        () => hangar.Board(index)));

    private IEnumerable<Offer> Levels() =>
        from position in Enumerable.Range(0, Current.parts.Length)
        let part = Current.parts[position]
        where part.partsId != 0
        select new Offer(
            CostOfLevels(part, 1),
            Current.WithPart(position, new(part.partsId, part.level + 1, part.attachedGem)),
            () => hangar.LevelUp(position, 1));

    // Only the part that would be missed least is up for replacement. Its gem is expected to move over, for two fees.
    private IEnumerable<Offer> Parts(int[] positions)
    {
        var position = positions.MaxBy(each => appraiser.Rate(Current.WithPart(each, new())));
        var gem = Current.parts[position].attachedGem;
        var wares = Enumerable.Range(1, PlanePartsLibrary.Count - 1).Select(id => new PartsData(id, Constant.GetShopLevel()));
        return
            from part in profile.GetPartsInventory().Concat(wares)
            where PositionsFor(Definition(part)) == positions
            let isOwned = profile.GetPartsInventory().Contains(part)
            let fees = gem.gemId == 0 ? 0 : ForgeFee(Current.parts[position], gem) + ForgeFee(part, gem)
            from levels in s_LevelsBought
            select new Offer(
                (isOwned ? 0 : CostOf(part)) + CostOfLevels(part, levels) + fees,
                Current.WithPart(position, new(part.partsId, part.level + levels, gem)),
                () =>
                {
                    if (!isOwned)
                        hangar.BuyPart(part.partsId);
                    hangar.Equip(position, isOwned ? profile.GetPartsInventory().IndexOf(part) : profile.GetNumberOfPartsInInventory() - 1);
                    hangar.LevelUp(position, levels);
                });
    }

    private IEnumerable<Offer> Gems()
    {
        var owned = profile.GetGemInventory();
        var gems = owned.Concat(Hangar.GemsForSale.Select(entry => new GemData(entry.id, entry.level))).ToList();
        return
            from position in Enumerable.Range(0, Current.parts.Length)
            let part = Current.parts[position]
            where part.partsId != 0
            from index in Enumerable.Range(0, gems.Count)
            let gem = gems[index]
            let entry = index - owned.Count
            select new Offer(
                (entry < 0 ? 0 : CostOf(gem)) + ForgeFee(part, gem) * 100 / ForgeSystem.CalChance(gem.level),
                Current.WithPart(position, new(part.partsId, part.level, gem)),
                () =>
                {
                    if (entry >= 0)
                        hangar.BuyGem(entry);
                    hangar.Socket(position, entry < 0 ? index : owned.Count - 1);
                });
    }
}
