/*
 * Takes the selected box from the list, chooses an opening method by its category, and ends with a
 * rebuild of the screen. Parts and gems are drawn from their catalogues by Draw, while coins,
 * experience and skill points go through Grant. Each path shows its result in the dialog, and all
 * but a draw without candidates remove the box. The box is removed by the list's current index, so
 * the selection must not change between reading the box and removing it.
 */
namespace Planes.UI;

/// <summary>Opens the selected loot box: draws what is in it, grants that and shows it.</summary>
public class PlayerInventoryRandomOpenAction(RandomSkinSelect randomSkinSelect) : InventoryAction<PlayerRandomInventoryList>
{
    private OpenItemModal Dialog => randomSkinSelect.openItemModal;

    public override void Action()
    {
        OpenLootBox();
        // Runs after the box is gone, as the rebuild makes the cells from the inventory and moves
        // the selection to the first one.
        randomSkinSelect.ActionRefresh();
    }

    public void OpenLootBox()
    {
        Log.Info($"Random Box Open : {List.GetIndex()}");
        var box = List.GetSelectedRandomData();
        // A category without a case gives null, and then nothing is opened or removed.
        Action<RandomData>? open = box.category switch
        {
            RandomItemCategory.All => OpenAllRandomBox,
            RandomItemCategory.Parts => OpenPartsRandomBox,
            RandomItemCategory.Weapon => OpenWeaponRandomBox,
            RandomItemCategory.Wing => OpenWingRandomBox,
            RandomItemCategory.Engine => OpenEngineRandomBox,
            RandomItemCategory.Gem => OpenGemRandomBox,
            _ => null,
        };
        open?.Invoke(box);
    }

    public void OpenAllRandomBox(RandomData box)
    {
        var outcomes = Enum.GetValues<LootBoxVarietyType>();
        Log.Info($"maxVariety : {outcomes.Length}");
        // The pick is made over all values of the enum, so a new value joins the draw by itself
        // and lands in the default branch until it gets a case.
        var outcome = Dice.Rules.Pick(outcomes);
        switch (outcome)
        {
            case LootBoxVarietyType.Parts:
                OpenPartsRandomBox(box);
                break;
            case LootBoxVarietyType.Gem:
                OpenGemRandomBox(box);
                break;
            case LootBoxVarietyType.Money:
                OpenCoinRandomBox(outcome, box);
                break;
            case LootBoxVarietyType.SkillPoint:
                OpenSkillRandomBox(outcome, box);
                break;
            case LootBoxVarietyType.Experience:
                OpenExpRandomBox(outcome, box);
                break;
            default:
                OpenBlankRandomBox(outcome, box);
                break;
        }
    }

    /// <summary>
    /// A null type lets a part of any type through; the three methods below narrow the draw to one.
    /// </summary>
    public void OpenPartsRandomBox(RandomData box) => OpenPart(box, null);

    public void OpenWeaponRandomBox(RandomData box) => OpenPart(box, PartsType.Weapon);

    public void OpenWingRandomBox(RandomData box) => OpenPart(box, PartsType.Wing);

    public void OpenEngineRandomBox(RandomData box) => OpenPart(box, PartsType.Engine);

    public void OpenGemRandomBox(RandomData box)
    {
        var gems = PartsGemLibrary.instance;
        // Draw returns null when nothing fits, and leaving here keeps the box in the inventory.
        if (Draw(box, gems.GetNumberOfDefinitions(), id => Admits(box, gems.GetGemForIndex(id).itemGrade)) is not var (gemId, level))
            return;

        var gem = new GemData(gemId, level);
        Dialog.SetupOpenItemModal(gem.Definition);
        Profile.AddGemInInventory(gem);
        RemoveBox();
    }

    public void OpenCoinRandomBox(LootBoxVarietyType outcome, RandomData box) =>
        Grant(outcome, Dice.Rules.Range(box.fromCoin, box.toCoin), SpecialSpriteType.Coin10, Profile.AddCurrency);

    public void OpenExpRandomBox(LootBoxVarietyType outcome, RandomData box) =>
        Grant(outcome, Dice.Rules.Range(box.fromExp, box.toExp), SpecialSpriteType.Experience, Profile.GainExp);

    /// <summary>
    /// The amount is fixed by the box, with no roll as for coins and experience.
    /// </summary>
    public void OpenSkillRandomBox(LootBoxVarietyType outcome, RandomData box) =>
        Grant(outcome, box.skillPoint, SpecialSpriteType.Skill, Profile.AddSkillPoint);

    /// <summary>
    /// A blank outcome uses up the box, unlike a draw that finds no candidate.
    /// </summary>
    public void OpenBlankRandomBox(LootBoxVarietyType outcome, RandomData box)
    {
        ShowNothing(outcome);
        RemoveBox();
    }

    /// <summary>
    /// Both ends count, and the comparison relies on the enum being declared in rising order of
    /// grade.
    /// </summary>
    private static bool Admits(RandomData box, ItemGrade grade) => box.fromGrade <= grade && grade <= box.toGrade;

    private void OpenPart(RandomData box, PartsType? type)
    {
        var parts = PlanePartsLibrary.instance;
        if (Draw(box, parts.GetNumberOfDefinitions(), id => IsCandidate(parts.GetPartsForIndex(id))) is not var (partsId, level))
            return;

        var part = new PartsData(partsId, level);
        Dialog.SetupOpenItemModal(part.Definition);
        Profile.AddPartsInInventory(part);
        RemoveBox();

        bool IsCandidate(PlanePartsDefinition entry) => Admits(box, entry.itemGrade) && (type is null || entry.partsType == type);
    }

    // With no candidate the player is told so, and keeps the box. Entry 0 of a catalogue stands for "none".
    private (int Id, int Level)? Draw(RandomData box, int catalogueLength, Func<int, bool> isCandidate)
    {
        // Candidates are catalogue positions, and the chosen position is also the id stored with
        // the item. A catalogue of one entry leaves no candidates.
        List<int> candidates = [.. Enumerable.Range(0, catalogueLength).Skip(1).Where(isCandidate)];
        if (candidates.Count == 0)
        {
            ShowNothing(LootBoxVarietyType.Empty);
            return null;
        }

        // The upper bound is passed as one past toLevel, so a box for levels 3 to 5 asks for
        // Range(3, 6).
        var (id, level) = (Dice.Rules.Pick(candidates), Dice.Rules.Range(box.fromLevel, box.toLevel + 1));
        Log.Info($"Random Id : {id}");
        Log.Info($"Random Level: {level}");
        return (id, level);
    }

    private void Grant(LootBoxVarietyType outcome, int amount, SpecialSpriteType picture, Action<int> grant)
    {
        Dialog.SetupOpenItemModal(outcome, amount, success: true, SpecialLibrary.instance.GetSpecialSprite(picture));
        // The box goes before the reward is added, because a coin change saves the profile and
        // that save must already lack the box.
        RemoveBox();
        grant(amount);
    }

    private void ShowNothing(LootBoxVarietyType outcome) =>
        Dialog.SetupOpenItemModal(outcome, 0, success: false, SpecialLibrary.instance.GetSpecialSprite(SpecialSpriteType.Blank));

    private void RemoveBox() => Profile.RemoveRandomInInventory(List.GetIndex());
}
