namespace Planes.UI;

/// <summary>The panel that describes a loot box by what may be in it.</summary>
public class ItemLootInfo : ItemSelectInfo
{
    public Text lootBoxDescription = null!;

    // The shop shows parts and gems in this panel too, and neither may leave anything of itself under the other.
    public override void Clear()
    {
        base.Clear();
        lootBoxDescription.text = specialEffectText.text = "";
        specialEffect.color = Color.Clear;
    }

    public override void ChangeItemInfo(RandomData randomData)
    {
        NoItemSelected(false);
        Clear();
        var category = randomData.Definition;
        skin.SetupRandomSkin(0, category, randomData);

        // The cell shifts a box down each time it is set up; this one is set up again and again.
        skin.OffsetPreview(new(0, 10, 0));
        itemTitleIcon.sprite = category.categoryIcon;

        var (kind, from, to) = (category.name.LocalizedText(), NameOf(randomData.fromGrade), NameOf(randomData.toGrade));
        itemGradeText.SetLocalized($"<color={HexOf(randomData.fromGrade)}>{from}~</color>\r\n<color={HexOf(randomData.toGrade)}>{to}</color>");
        itemTitle.SetLocalized($"{STR.UNKNOWN.LocalizedText()} {kind} {STR.LOOT_BOX.LocalizedText()}");
        lootBoxDescription.SetLocalized(
            $"{STR.DESC.LocalizedText()}\n<color=#FFE160></color>"
            + $"<color=#9CFF00>{STR.ITEM_TYPE.LocalizedText()} : {kind}</color>\n"
            + $"<color=#00E4FF>{STR.ITEM_RARITY.LocalizedText()} : {from} ~ {to}</color>\n"
            + $"{STR.ITEM_LEVEL.LocalizedText()} : {randomData.fromLevel} ~ {randomData.toLevel}");
    }

    private static string NameOf(ItemGrade grade) => grade.ToString().LocalizedText();

    private static string HexOf(ItemGrade grade) => ItemGradeLibrary.instance.GetGradeForType(grade).gradeTextColor.ToHex();
}
