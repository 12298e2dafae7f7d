/*
 * Turns a press of a skill button into a skill launch. SetupSkin has to run first, because
 * Template, level, cool-down and cost all come from the definition it stores; SetupHudController
 * then supplies the HUD and subscribes the click. A click goes through the checks in
 * ApplySkinToPreview, after which ButtonTriggered starts the cool-down, spends the energy and
 * launches a copy of the skill. OnFrame compares nextReadyTime with game time and draws the ready
 * or the cooling state.
 */
namespace Planes.UI;

/// <summary>The HUD's button of one learned skill: it spends energy, launches the skill at its saved level and shows the cool-down.</summary>
public sealed class ActiveSkillSkin : Component
{
    private static readonly Key[] s_Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    public Button? m_SkillButton;
    public Image m_Preview = null!;
    public Image m_EffectBG = null!;
    public Image m_DarkMask = null!;
    public Text m_CoolDownText = null!;

    /// <summary>Names the key that presses the button.</summary>
    public Text? m_KeyText;

    private SkillDefinition m_SkillDef;
    private HUDController m_HudController = null!;
    private int m_Index = -1;
    private int m_Level;
    /// <summary>
    /// Starts at the lowest value so that a new button is ready at once.
    /// </summary>
    private float nextReadyTime = float.MinValue;
    private float coolDownTimeLeft;

    public float coolDownDuration { get; private set; }
    public int requireEnergy { get; private set; }

    public Button? previewButtonPressed => m_SkillButton;

    private Skill Template => m_SkillDef.skillPrefab!;

    private bool IsReady => Clock.Time > nextReadyTime;

    public int getIndex() => m_Index;

    public void SetupSkin(int index, SkillDefinition skillDef)
    {
        var profile = PlayerDataManager.s_InstanceExists ? PlayerDataManager.s_Instance : null;
        var reduction = profile?.GetSkillBonusAttribute(SkillAttrType.CoolDownTimeReduce) ?? 0;
        (m_Index, m_SkillDef) = (index, skillDef);
        // The saved level wins; the prefab's own level serves only when there is no player data.
        m_Level = profile?.GetActiveSkillData(index).level ?? Template.level;
        m_EffectBG.color = skillDef.skillBGColor;
        SetPreview(skillDef.skillIcon);
        // The bonus counts as a percentage, so 100 would leave no cool-down at all.
        coolDownDuration = Template.GetLvCoolDownTime(m_Level) * (1 - reduction / 100);
        requireEnergy = Maths.RoundToInt(Template.GetLvEnergyCost(m_Level));
    }

    public void SetupHudController(HUDController hudController)
    {
        m_HudController = hudController;
        previewButtonPressed?.Clicked += ApplySkinToPreview;
    }

    /// <summary>A mouse has no second finger, so the digit of the button's place in the row presses it.</summary>
    public void SetupKey(int place)
    {
        // A button past the fourth gets no key and keeps its label, but can still be clicked.
        if (place >= s_Keys.Length)
            return;
        m_SkillButton?.key = s_Keys[place];
        m_KeyText?.text = (place + 1).ToDecimal();
    }

    public void SetPreview(Sprite? previewSprite)
    {
        if (previewSprite is null)
            m_Preview.color = Color.Clear;
        else
            m_Preview.sprite = previewSprite;
    }

    public void SetCoolDownText(string text) => (m_CoolDownText.Owner.Active, m_CoolDownText.text) = (true, text);

    public bool IsAvailableEnergy() => m_HudController.IsAvailableEnergy(requireEnergy);

    /// <summary>A plane that is shot down stays on the field until the player continues or gives up, but casts nothing.</summary>
    public void ApplySkinToPreview()
    {
        if (IsReady && m_HudController.IsPlaneAlive && IsAvailableEnergy())
            ButtonTriggered();
    }

    /// <summary>
    /// Tests neither cool-down, life nor energy; the caller has to do so first, as
    /// ApplySkinToPreview does.
    /// </summary>
    public void ButtonTriggered()
    {
        (nextReadyTime, coolDownTimeLeft) = (Clock.Time + coolDownDuration, coolDownDuration);
        m_DarkMask.Enabled = m_CoolDownText.Enabled = true;
        m_HudController.SpendEnergy(requireEnergy);
        if (!GameManager.s_Instance.Exists)
            return;
        var plane = GameManager.s_Instance.m_LocalPlayer;
        // The copy starts in the plane's pose and must know its owner and level before it
        // performs.
        var skill = Template.Copy(plane.Owner.Position, plane.Owner.Rotation, plane.Owner);
        skill.Initialize(plane.Owner, m_Level);
        skill.PerformSkill();
    }

    public void AbilityReady() => m_DarkMask.Enabled = m_CoolDownText.Enabled = false;

    public void CoolDown()
    {
        coolDownTimeLeft = nextReadyTime - Clock.Time;
        m_CoolDownText.text = Maths.RoundToInt(coolDownTimeLeft).ToDecimal();
        // The mask shows the share still to wait: 3 s left of 12 fills 0.25. The test avoids
        // dividing by a zero duration.
        m_DarkMask.fillAmount = coolDownDuration > 0 ? coolDownTimeLeft / coolDownDuration : 0;
    }

    protected override void OnFrame()
    {
        if (IsReady)
            AbilityReady();
        else
            CoolDown();
    }
}
