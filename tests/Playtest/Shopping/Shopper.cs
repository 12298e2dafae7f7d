using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Spends a mission's winnings as a sensible player would: always on whatever adds most for its price.</summary>
internal sealed class Shopper(GameHost host, long seed)
{
    /// <summary>A change that adds less than this, a tenth of a percent, is not worth the walk.</summary>
    private const float LeastGain = 0.001f;

    /// <summary>The shopper saves up for a bargain that the pay of this many missions would bring within reach.</summary>
    private const int MissionsSavedFor = 2;

    private readonly Hangar m_Hangar = new(host);
    private readonly Appraiser m_Appraiser = new(new(seed));

    private PlayerDataManager Profile => host.Profile;

    /// <summary>Call on the hangar's home page.</summary>
    public void Shop(int nextStage, int expectedPay)
    {
        m_Appraiser.Stage = nextStage;
        m_Hangar.OpenBoxes();
        m_Hangar.Learn(SkillsToLearn());
        Spend(expectedPay);
        SellSpares();
        Spend(expectedPay);
    }

    // Lazy: each skill is chosen once the one before has been learned.
    private IEnumerable<(SkillType Type, int Index)> SkillsToLearn()
    {
        var skills = ActiveSkillLibrary.instance.skillDefinitions.Select((skill, index) => (SkillType.Active, index, skill.requireModifier))
            .Concat(PassiveSkillLibrary.instance.skillDefinitions.Select((skill, index) => (SkillType.Passive, index, skill.requireModifier)));
        while (true)
        {
            var loadout = Loadout.Of(Profile);
            var rating = m_Appraiser.Rate(loadout);
            var best = skills
                .Select(Priced)
                .MaxBy(skill => (m_Appraiser.Rate(loadout.WithSkillRaised(skill.Type, skill.Index)) - rating) / skill.Points);
            if (best.Points > Profile.GetSkillPoints())
                yield break;
            yield return (best.Type, best.Index);
        }
    }

    private (SkillType Type, int Index, int Points) Priced((SkillType Type, int Index, float Growth) skill) =>
        (skill.Type, skill.Index, Constant.CalSkillModifier(Profile.GetSkillLevel(skill.Type, skill.Index), skill.Growth) + 1);

    private void Spend(int expectedPay)
    {
        while (BestOffer(Profile.currency + MissionsSavedFor * expectedPay) is { } offer && Profile.CanPlayerAffordPurchase(offer.Price))
        {
            offer.Take();
            SalvageGems();
        }
    }

    private Offer? BestOffer(int budget)
    {
        var offers = new Offers(Profile, m_Hangar, m_Appraiser);
        var rating = m_Appraiser.Rate(offers.Current);
        return offers.All
            .Where(offer => offer.Price <= budget)
            .Select(offer => (Offer: offer, Gain: m_Appraiser.Rate(offer.Result) - rating))
            .Where(entry => entry.Gain > LeastGain)
            .OrderByDescending(entry => entry.Gain / (entry.Offer.Price + 1))
            .FirstOrDefault().Offer;
    }

    private void SalvageGems()
    {
        foreach (var (index, spare) in Profile.GetPartsInventory().Index().Where(entry => entry.Item.attachedGem.gemId != 0))
        {
            var fee = Offers.ForgeFee(spare, spare.attachedGem);
            if (fee < Offers.CostOf(spare.attachedGem) && Profile.CanPlayerAffordPurchase(fee))
                m_Hangar.TakeGemFromSpare(index);
        }
    }

    // A spare is kept while it is of a better grade, or a gem of a higher level, than something on the plane.
    private void SellSpares()
    {
        var mounted = Profile.GetEquippedPartsList();
        for (var index = Profile.GetNumberOfPartsInInventory() - 1; index >= 0; index--)
        {
            var spare = PlanePartsLibrary.instance.GetPartsForData(Profile.GetInventoryItemById(index));
            if (Offers.PositionsFor(spare).All(at => PlanePartsLibrary.instance.GetPartsForData(mounted[at]).itemGrade >= spare.itemGrade))
                m_Hangar.SellPart(index);
        }

        for (var index = Profile.GetNumberOfGemInInventory() - 1; index >= 0; index--)
        {
            if (mounted.TrueForAll(part => part.attachedGem.gemId != 0 && part.attachedGem.level >= Profile.GetGemItemByIndex(index).level))
                m_Hangar.SellGem(index);
        }
    }
}
