namespace Planes.UI;

/// <summary>The countries of one region at a time; its cells are its object's children.</summary>
public class CountrySelect : Component
{
    /// <summary>One for each tab, as the countries spell it.</summary>
    public string[] region = [];

    public CategorySkin[] regionCategorySkinAry = [];
    public Text fullNameText = null!;
    public CountryFlagAbbrSkin m_SkinPrefab = null!;
    public SettingsModal m_SettingsModal = null!;

    private int m_CategoryIndex;
    private int m_Index;
    private CountryFlagAbbrSkin? selectedSkin;

    public SettingsModal settings => m_SettingsModal;

    public void Clear() => Owner.DestroyChildren();

    public void ChangeCategory(int categoryIndex)
    {
        m_CategoryIndex = categoryIndex;
        for (var i = 0; i < regionCategorySkinAry.Length; i++)
            regionCategorySkinAry[i].Mark(i == categoryIndex);
        RegenerateItems();
    }

    public void RegenerateItems()
    {
        Clear();
        for (var i = 0; i < CountryLibrary.instance.GetNumberOfDefinitions(); i++)
        {
            var country = CountryLibrary.instance.GetCountryForIndex(i);
            if (country.region != region[m_CategoryIndex])
                continue;

            var cell = m_SkinPrefab.Copy(Owner);
            cell.SetNameText(country.abbName);
            Log.Info($"Language {country.abbName}");
            cell.SetFlag(country.flag);
            cell.SetupSkinSelect(this);
            cell.SetupSkin(i, country);
            if (i == m_Index)
                SelectCountry(i, cell);
        }
    }

    public void SelectCountry(int idx, CountryFlagAbbrSkin? willSelectSkin)
    {
        SetFullNameText(CountryLibrary.instance.GetCountryOrUnknown(idx).fullName);
        if (selectedSkin.Exists)
            selectedSkin.SetUnSelected();
        willSelectSkin?.SetSelected();
        (selectedSkin, m_Index) = (willSelectSkin, idx);
    }

    public void SetFullNameText(string fullName) => fullNameText.text = fullName;

    public void OnAcceptClick()
    {
        settings.WillSetCountry(m_Index);
        settings.CloseCountryPanel();
    }

    public void OnCancelClick() => settings.CloseCountryPanel();

    protected override void OnEnable()
    {
        // The dialog's pending country, so that OK without a tap keeps it, also when it lies in another region than the first,
        // and one chosen earlier but not yet accepted is not lost by opening the list again.
        SelectCountry(settings.willCountryIndex, null);
        ChangeCategory(0);
    }

    protected override void OnDisable() => Clear();
}
