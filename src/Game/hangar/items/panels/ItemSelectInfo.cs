/*
 * Turns a part or gem definition into the texts, icons and stat rows of one panel. Both kinds
 * empty the old rows first, then fill the cell, the heading, the effect line and a row for each
 * stat that may be shown. Parts go through Describe, which takes the number formats from its
 * caller, so a subclass can print other figures in the same layout. Random data only uncovers the
 * panel here; a subclass that describes it overrides that overload.
 */
namespace Planes.UI;

/// <summary>The panel that describes the selected part or gem, and guards the screen's action button.</summary>
public class ItemSelectInfo : Component
{
    public Text itemTitle = null!;
    public Image itemTitleIcon = null!;
    public Text itemGradeText = null!;
    public Skin skin = null!;
    public SceneObject attributeParent = null!;
    public AttributeRow attributeRow = null!;

    /// <summary>Covers the panel while nothing is selected.</summary>
    public SceneObject? blinder;

    public Image specialEffect = null!;
    public Text specialEffectText = null!;
    public Button? actionButton;

    public void DisableAction() => actionButton?.interactable = false;

    public void EnableAction() => actionButton?.interactable = true;

    /// <summary>
    /// Rows are copies added under this parent, so a refill has to call this first or the old rows
    /// stay beside the new ones.
    /// </summary>
    public virtual void Clear() => attributeParent.DestroyChildren();

    /// <summary>
    /// Passing false also switches the action button on, so a caller that wants it off must call
    /// DisableAction after the item is described.
    /// </summary>
    public virtual void NoItemSelected(bool noItem)
    {
        blinder?.Active = noItem;
        actionButton?.interactable = !noItem;
    }

    public virtual void ChangeItemInfo(PlanePartsDefinition partsDef)
    {
        skin.SetDefault();
        Log.Info($"GemItemInfo : {partsDef.gemSocket.name}");
        Describe(partsDef, (_, value) => $"{Maths.RoundToInt(value)}", bonus => $"{Maths.RoundToInt(bonus)}");
    }

    public virtual void ChangeItemInfo(RandomData randomData) => NoItemSelected(false);

    public virtual void ChangeItemInfo(PartsGemDefinition gemDef)
    {
        NoItemSelected(false);
        Clear();
        skin.SetupSkin(0, gemDef);
        ShowHeading(gemDef.GetCombinedName(), gemDef.itemGrade, ItemCategoryLibrary.instance.GetCategoryDefForType(RandomItemCategory.Gem));
        ShowEffect(gemDef.specialEffectName.LocalizedText(), gemDef);
        // Gem stats print as percentages and, unlike those of a part, are listed even when they
        // are zero.
        foreach (var (type, value) in ShownStats(gemDef.attrs))
            AddRow(type, $"{Maths.RoundToInt(value)}%");
    }

    public virtual void ChangeGemItemInfo(PartsGemDefinition gemDef) => Clear();

    /// <summary>Fills the panel for a part; the two functions print a stat's value and the percentage that the gem adds to it.</summary>
    protected void Describe(PlanePartsDefinition part, Func<AttributeType, float, string> printValue, Func<float, string> printBonus)
    {
        NoItemSelected(false);
        Clear();
        skin.SetupSkin(0, part);

        var gem = part.gemSocket;
        var title = part.HasGem ? $"{part.GetCombinedName()} ({gem.GetCombinedName()})" : part.GetCombinedName();
        var effect = PartsEffectLibrary.instance.GetPartsEffectForType(part.partsEffect).name.LocalizedText();
        ShowHeading(title, part.itemGrade, ItemCategoryLibrary.instance.GetDefForPartsType(part.partsType));
        ShowEffect(part.HasGem ? $"{gem.specialEffectName.LocalizedText()}, {effect}" : effect, part.HasGem ? gem : null);

        // A stat of zero or less gets no row, and a gem bonus on that stat is then not shown
        // either.
        foreach (var (type, value) in ShownStats(part.attrs).Where(stat => stat.Value > 0))
        {
            // A value of 12 with a bonus of 5 reads "12 + 5%", the bonus in green; with no bonus
            // it reads just "12".
            var (text, bonus) = (printValue(type, value), gem.attrs.GetLvAttribute(type));
            AddRow(type, bonus > 0 ? $"{text} + <color=\"#00ff00\">{printBonus(bonus)}%</color>" : text);
        }
    }

    /// <summary>
    /// Keeps the index order of the attributes and drops those that the library marks as hidden.
    /// </summary>
    private static IEnumerable<(AttributeType Type, float Value)> ShownStats(Attributes attrs) =>
        Enumerable.Range(0, attrs.GetNumberOfAttribute())
            .Select(index => attrs.GetAttributeTypeByIndex(index))
            .Where(type => !AttributeLibrary.instance.GetDefForType(type).isHidden)
            .Select(type => (type, attrs.GetLvAttribute(type)));

    private void ShowHeading(string title, ItemGrade grade, ItemCategoryDefinition category)
    {
        var definition = ItemGradeLibrary.instance.GetGradeForType(grade);
        itemTitle.SetLocalized(title);
        itemTitleIcon.sprite = category.categoryIcon;
        itemGradeText.LocalizedTextExt(definition.name);
        itemGradeText.color = definition.gradeTextColor;
    }

    private void ShowEffect(string text, PartsGemDefinition? gem)
    {
        specialEffectText.SetLocalized(text);
        // Without a gem the sprite becomes null and the colour clear, so the picture of the gem
        // described before does not linger.
        specialEffect.sprite = gem?.specialEffect;
        specialEffect.color = gem?.specialEffectColor ?? Color.Clear;
    }

    private void AddRow(AttributeType type, string value) =>
        attributeRow.Copy(attributeParent).Show(AttributeLibrary.instance.GetDefForType(type), value);
}
