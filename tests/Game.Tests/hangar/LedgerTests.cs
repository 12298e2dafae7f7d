namespace Kestrova.Game.Tests;

/// <summary>Books what the player owns after every frame of random trading: each change must be one whole deal, and nothing else.</summary>
public sealed class LedgerTests : HangarVisit
{
    private const int ShortestWalk = 1500;
    private const int LongestWalk = 20_000;

    private static readonly string[] s_Screens = ["Shop", "Upgrade", "Forge", "Loot", "Customise"];

    // Drawn more often than the other controls, as few walks would otherwise get to the end of a deal.
    private static readonly string[] s_Onward = ["Deal", "LevelUp", "Work", "Add", "Open", "Buy", "Confirm", "OK", "Slot1", "Slot2"];

    private readonly RandomStream m_Dice = new(1);
    private readonly HashSet<Deal> m_Seen = [];
    private Holdings m_Booked;

    private enum Deal
    {
        PartBought,
        GemBought,
        PlaneBought,
        PartSold,
        GemSold,
        BoxSold,
        LevelBought,
        Forged,
        BoxOpened,
    }

    private Holdings Owned => Holdings.Of(
        Profile.currency,
        [.. Profile.GetPartsInventory(), .. Profile.GetEquippedPartsList()],
        Profile.GetNumberOfGemInInventory(),
        Profile.GetNumberOfRandomInInventory(),
        Enumerable.Range(0, PlaneLibrary.Count).Count(Profile.IsPlaneUnlocked));

    [Fact]
    public void No_run_of_clicks_and_keys_makes_anything_from_nothing_or_loses_what_was_paid_for()
    {
        Host.SetCoins(10_000_000);

        // On the home page the keys lead out of the hangar.
        Scenes.Find<AndroidBackQuit>()!.Enabled = false;
        Scenes.FindAll<Button>().ForEach(button => button.key = Key.None);
        Host.AfterFrame = Book;

        var deals = Enum.GetValues<Deal>();
        for (var step = 0; step < ShortestWalk || (step < LongestWalk && m_Seen.Count < deals.Length); step++)
            Act();

        Assert.Equal(deals, m_Seen.Order());
    }

    // The merchant sells no boxes, so without this a walk could open the last one before it has sold any.
    private void Restock()
    {
        if (Profile.GetNumberOfRandomInInventory() > 0)
            return;

        Profile.AddLootBoxInInventory(new(ItemGrade.COMMON, ItemGrade.LARE, RandomItemCategory.All, 1, 3, 100, 200, 1, 2, 1, 0));
        Profile.AddPartsInInventory(new(Cannon, 2, new(1, 1)));
        Profile.AddGemInInventory(new(2, 20));
        m_Booked = Owned;
    }

    private void Act()
    {
        var isHome = Host.CanClick("Missions");
        if (isHome)
            Restock();

        var controls = Host.Clickable()
            .Where(control => !isHome || s_Screens.Contains(control.Owner.Name))
            .ToLookup(control => control.Owner.Name);
        string[] names = [.. controls.SelectMany(named => Enumerable.Repeat(named.Key, s_Onward.Contains(named.Key) ? 4 : 1))];
        var target = m_Dice.Pick(controls[m_Dice.Pick(names)].ToList());

        // Now and then a key comes down in the very frame in which the click ends.
        var key = m_Dice.Range(0, 20) switch { 0 => Key.Escape, < 4 => Key.Enter, _ => Key.None };
        var input = Host.World.Input;
        input.MovePointer(target.ReachablePoint!.Value);
        input.SetButton(true);
        Host.RunFrames();
        input.SetButton(false);
        Host.Press(key);
    }

    private void Book()
    {
        var (before, now) = (m_Booked, m_Booked = Owned);
        if (now == before)
            return;

        var change = now.Since(before);
        m_Seen.Add(Explain(change) ?? throw new InvalidOperationException($"No deal explains {change}."));
        if (change.Coins == 0)
            return;

        var saved = Host.ReadSave();
        Assert.Equal(now, Holdings.Of(
            saved.currency,
            [.. saved.partsInventory, .. saved.equippedParts],
            saved.gemInventory.Count,
            saved.randomInventory.Count,
            saved.unlockedPlanes.Count(isOwned => isOwned)));
    }

    private static Deal? Explain(Holdings change) => change switch
    {
        ( <= -500, 1, 1, 0, 0, 0) => Deal.PartBought,
        ( <= -500, 0, 0, 1, 0, 0) => Deal.GemBought,
        ( < 0, 0, 0, 0, 0, 1) => Deal.PlaneBought,
        (500, -1, < 0, 0 or -1, 0, 0) => Deal.PartSold,
        (500, 0, 0, -1, 0, 0) => Deal.GemSold,
        (1000, 0, 0, 0, -1, 0) => Deal.BoxSold,
        ( < 0, 0, 1, 0, 0, 0) when change.Coins % 125 == 0 => Deal.LevelBought,
        ( < 0, 0, 0, 0 or -1, 0, 0) when Scenes.Find<ForgeSystem>() is not null => Deal.Forged,
        (0, 1, > 0, 0, -1, 0) or (0, 0, 0, 1, -1, 0) or ( >= 0 and < 200, 0, 0, 0, -1, 0) => Deal.BoxOpened,
        _ => null,
    };

    /// <summary>Parts count wherever they are, and gems also inside a part.</summary>
    private readonly record struct Holdings(int Coins, int Parts, int Levels, int Gems, int Boxes, int Planes)
    {
        public static Holdings Of(int coins, List<PartsData> positions, int looseGems, int boxes, int planes)
        {
            var parts = positions.FindAll(part => part.partsId != 0);
            var gems = looseGems + parts.Count(part => part.attachedGem.gemId != 0);
            return new(coins, parts.Count, parts.Sum(part => part.level), gems, boxes, planes);
        }

        public Holdings Since(Holdings old) =>
            new(Coins - old.Coins, Parts - old.Parts, Levels - old.Levels, Gems - old.Gems, Boxes - old.Boxes, Planes - old.Planes);
    }
}
