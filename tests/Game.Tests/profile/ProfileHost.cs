namespace Kestrova.Game.Tests;

/// <summary>A profile over small catalogues, without the game's content. Parts 1 to 3 are weapons, 4 an engine, the rest wings.</summary>
public sealed class ProfileHost : HeadlessHost
{
    private readonly TextWriter m_RealErrors = Console.Error;
    private readonly StringWriter m_Errors = new();
    private readonly List<Component> m_Sized = [];

    public ProfileHost()
    {
        Console.SetError(m_Errors);
        Spawn(new PartsGemLibrary { m_PartsGem = [new() { id = "none" }, new() { id = "red", attrs = Costing(10) }] });
        Spawn(new PlanePartsLibrary { m_PlaneParts = [new(), .. Enumerable.Range(1, 89).Select(Part)] });
        Spawn(new AttributeLibrary
        {
            m_SkillAttAry =
            [
                new() { skillAttType = SkillAttrType.BonusValDefense, name = "Armour" },
                new() { skillAttType = SkillAttrType.BonusPerDefense, name = "Alloy", isPercentage = true },
            ],
        });
        Restart();
    }

    public PlayerDataManager Profile => PlayerDataManager.instance;

    public string SavePath => JsonSaver.GetSaveFilename();

    /// <summary>What has gone to standard error.</summary>
    public string Errors => m_Errors.ToString();

    /// <summary>Starts again from the save file, as after a crash: the old profile's last save is thrown away.</summary>
    /// <param name="catalogueSize">Of the planes and of both kinds of skill.</param>
    /// <param name="fails">The file operations that fail from the new start on.</param>
    public void Restart(int catalogueSize = 2, Func<string, bool>? fails = null)
    {
        Files.Fails = _ => true;
        m_Sized.ForEach(manager => manager.Owner.Destroy());
        RunFrames();
        m_Errors.GetStringBuilder().Clear();
        Files.Fails = fails ?? (_ => false);

        SkillAttribute[] bonuses =
        [
            new() { skillAttrType = SkillAttrType.BonusValDefense, val = 5, mod = 1, limitVal = 12 },
            new() { skillAttrType = SkillAttrType.BonusPerDefense, val = 10, mod = 1, skillDescPrefix = "+", skillDescSuffix = "%" },
        ];
        m_Sized.Clear();
        m_Sized.Add(Spawn(new PlaneLibrary { planeDefinitions = new PlaneTypeDefinition[catalogueSize] }));
        m_Sized.Add(Spawn(new ActiveSkillLibrary { skillDefinitions = new SkillDefinition[catalogueSize] }));
        m_Sized.Add(Spawn(new PassiveSkillLibrary
        {
            skillDefinitions = [.. Enumerable.Repeat(new PassiveSkillDefinition { skillAttrAry = bonuses }, catalogueSize)],
            m_AttributeMapAry = [new() { attrType = AttributeType.Defense, skillAttrType = [.. bonuses.Select(bonus => bonus.skillAttrType)] }],
        }));
        m_Sized.Add(Spawn(new PlayerDataManager()));
        RunFrames();
    }

    public override void Dispose()
    {
        base.Dispose();
        Console.SetError(m_RealErrors);
    }

    private static Attributes Costing(float cost) => new() { attAry = [new() { type = AttributeType.Cost, val = cost, mod = 1 }] };

    private static PlanePartsDefinition Part(int id) => new()
    {
        id = $"{id}",
        partsType = id <= 3 ? PartsType.Weapon : id == 4 ? PartsType.Engine : PartsType.Wing,
        slotCount = id == 2 ? 2 : 0,
        attrs = Costing(100),
    };
}
