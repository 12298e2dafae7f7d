/*
 * Holds a country and its index for the picker, and reports a click to the CountrySelect given in
 * SetupSkinSelect. SetupSkin only stores the values; name and flag are set separately.
 */
namespace Planes.UI;

/// <summary>One country: its flag and its short name.</summary>
public class CountryFlagAbbrSkin : PickerCell
{
    public Image m_Flag = null!;
    public Text m_AbbrText = null!;

    private CountrySelect m_CountrySelect = null!;

    public CountryDefinition def { get; private set; }

    public void SetupSkinSelect(CountrySelect countrySelect)
    {
        m_CountrySelect = countrySelect;
        // Adds a listener on each call, so call it once for a cell.
        previewButtonPressed.Clicked += ApplySkinToPreview;
    }

    public void SetupSkin(int index, CountryDefinition definition) => (m_Index, def) = (index, definition);

    public void SetNameText(string text) => m_AbbrText.Reveal(text);

    public void SetFlag(Sprite? flagSprite) => m_Flag.sprite = flagSprite;

    public void ApplySkinToPreview() => m_CountrySelect.SelectCountry(m_Index, this);
}
