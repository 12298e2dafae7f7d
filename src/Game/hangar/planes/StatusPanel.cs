namespace Planes.UI;

/// <summary>Lists a plane's stats with the mounted parts and the passive skills counted in, and the player's experience.</summary>
public class StatusPanel : Component
{
    private const float NarrowestFill = 40;

    public SceneObject attributeLeftParent = null!;
    public SceneObject attributeRightParent = null!;
    public AttributeRow attributeRow = null!;
    public Text? planeName;
    public Text m_HealthPoint = null!;
    public Text m_EnergyPoint = null!;
    public Image m_ExpFillBG = null!;
    public Image m_ExpFillAmount = null!;
    public Text m_ExpText = null!;

    private static PlayerDataManager Profile => PlayerDataManager.instance;

    public void UpdateStatusPanel(int index)
    {
        ClearAttributes();
        var plane = PlaneStats.TypeAt(index);
        foreach (var type in plane.attrs.attAry.Select(line => line.type))
        {
            var stat = AttributeLibrary.instance.GetDefForType(type);
            if (stat.isHidden)
                continue;

            var value = stat.attClass == AttributeClass.SummedUp
                ? PlaneStats.Total(type, plane)
                : PlaneStats.WithSkills(type, plane.attrs.GetLvAttribute(type));
            if (value > 0)
                Show(type, stat, value);
        }

        ShowExperience();
        planeName?.LocalizedTextExt(plane.name);
    }

    public void ClearAttributes()
    {
        attributeLeftParent.DestroyChildren();
        attributeRightParent.DestroyChildren();
    }

    // On every show, not only the first: parts, levels and skills change in the dialogs that hide this panel.
    protected override void OnEnable() => UpdateStatusPanel(Profile.selectedPlane);

    private void Show(AttributeType type, AttributeDefinition stat, float value)
    {
        if (type is AttributeType.HealthPoint or AttributeType.EnergyPoint)
        {
            (type == AttributeType.HealthPoint ? m_HealthPoint : m_EnergyPoint).text = $"{value:0}/{value:0}";
            return;
        }

        var column = type is AttributeType.Defense or AttributeType.Evasion ? attributeRightParent : attributeLeftParent;
        attributeRow.Copy(column).Show(stat, $"{Maths.RoundToInt(value)}");
    }

    private void ShowExperience()
    {
        // A gain of several levels at once leaves the rate above 1 for a while.
        var width = Maths.Clamp01(Profile.GetExpRate()) * m_ExpFillBG.Owner.Get<Box>().ActualSize.X;
        m_ExpFillAmount.Owner.Get<Box>().SetWidth(MathF.Max(width, NarrowestFill));
        m_ExpText.text = $"{Profile.GetCurrExp()}/{Profile.GetLeftExp()}";
    }
}
