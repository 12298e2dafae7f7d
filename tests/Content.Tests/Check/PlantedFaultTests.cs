/*
 * Tests the content rules on small made-up libraries, and on altered shipped content where a rule
 * needs the real screens. Most tests put sound and faulty things into m_Library through Add,
 * AddCatalogues or AddLanguage, then call Expect, which builds an Inventory of it and compares the
 * faults with the expected words. Everything must therefore be added before Expect. xUnit makes an
 * instance per test, so no test sees another's library or language file.
 */
namespace Kestrova.Content.Tests;

/// <summary>Shows each rule a fault of its kind beside something sound, and expects a report of the fault alone.</summary>
public sealed class PlantedFaultTests : IDisposable
{
    private const string LongWord = "Anticonstitucionalmentedesproporcionadisimamenteextraordinario";

    private readonly AssetLibrary m_Library = new();
    /// <summary>
    /// GetTempFileName creates the file at once, so Dispose has one to delete even after a test
    /// that writes no language.
    /// </summary>
    private readonly string m_LanguageFile = Path.GetTempFileName();

    public void Dispose() => File.Delete(m_LanguageFile);

    [Fact]
    public void An_entry_or_scene_that_names_nothing()
    {
        // The lookups fail only when Inventory runs these functions, and it records the errors as
        // failures. Haunted still counts as a scene name, so the first map is sound and only
        // Nowhere is reported for the maps.
        m_Library.Add("enemies/ghost", () => m_Library.Get<SceneObject>("models/ghost"));
        m_Library.AddScene("Haunted", scene => m_Library.Get("scenery/fog"));
        Add(new MapDetails { m_SceneName = "Haunted" }, new MapDetails { m_SceneName = "Nowhere" });

        Expect<EverythingBuilds>("models/ghost", "scenery/fog", "Nowhere");
    }

    [Fact]
    public void A_required_reference_that_is_empty_or_destroyed()
    {
        // Three ways to be unset: attributeIcon is never assigned, attributeValue is destroyed,
        // and titleText has a null among its elements.
        var (kept, gone) = (new SceneObject("Kept").Add<Text>(), new SceneObject("Gone").Add<Text>());
        gone.Destroy();
        Add(new AttributeRow { attributeName = kept, attributeValue = gone }, new ObjectiveUI { m_SummaryText = kept });
        Add(new BigTitle { vfx = kept.Owner, titleText = [kept.Owner, null!] });

        Expect<ReferencesAreSet>("attributeIcon", "attributeValue", "titleText");
    }

    [Fact]
    public void A_sound_that_nothing_plays()
    {
        // A field holds click and a list in a field holds tune, but hum is merely in the library,
        // which does not count as being played.
        var (click, tune, hum) = (Named("click"), Named("tune"), Named("hum"));
        Add(new SoundSource { clip = click }, new MusicManager { m_WorldMapMusic = [tune] }, hum);

        Expect<EverySoundIsPlayed>("hum");

        static SoundClip Named(string name) => new(1, 1, () => []) { Name = name };
    }

    [Fact]
    public void A_reward_outside_its_catalogue()
    {
        AddCatalogues();
        // The catalogues have parts 0 to 2 and gems 0 and 1, where 0 stands for none. Part 2 and
        // gem 1 are therefore the last sound ones, and the empty gem drop is reported as gem 0.
        Add(new DropSystem { partsDrop = [new() { partsId = 2 }, new() { partsId = 3 }], gemDrop = [new() { gemId = 1 }, new()] });
        Add(new DailyRewardDefinition { rewardType = DailyRewardType.Gem, itemIndex = 2 });

        Expect<RewardsExist>("part 3", "gem 0", "gem 2");
    }

    [Fact]
    public void A_clip_or_band_that_leads_nowhere()
    {
        var clip = new Clip(1).Scale("", (0, 1)).Scale("Jaw", (0, 1)).CallAtEnd("Roar");
        var band = Json.Read<NpcAICtrl>("""{ "animStack": [{ "animationName": "Rage", "fireGroupId": 7 }] }""");
        // Both components land on one holder. Its animator knows the state Idle but not Rage.
        Add(new Animator().State("Idle", clip), band);

        Expect<AnimationsResolve>("Jaw", "Roar", "Rage", "fire group 7");
    }

    [Fact]
    public void An_item_cheaper_than_the_merchant_pays()
    {
        // The wing costs exactly CalSellPrice(0) and must not be reported, so a price equal to the
        // merchant's passes and one coin less does not.
        AddCatalogues(gunCost: Constant.CalSellPrice(0) - 1, gemCost: 1);

        Expect<NothingSellsAtAProfit>("gun costs", "ruby costs");
    }

    [Fact]
    public void A_loot_box_with_nothing_to_draw()
    {
        AddCatalogues();
        // The gun suits the first box and the ruby the second. The only real wing is of a higher
        // grade than the third asks for. The All box fails although the gun would suit it, so one
        // fitting kind is not enough there.
        Add(
            Box(RandomItemCategory.Weapon, ItemGrade.COMMON),
            Box(RandomItemCategory.Gem, ItemGrade.LARE),
            Box(RandomItemCategory.Wing, ItemGrade.COMMON),
            Box(RandomItemCategory.All, ItemGrade.COMMON));

        Expect<LootBoxesHaveCandidates>("Wing box", "All box");

        static RandomDrop Box(RandomItemCategory category, ItemGrade grade) =>
            new() { randomData = new() { category = category, fromGrade = grade, toGrade = grade } };
    }

    [Fact]
    public void A_mission_beyond_its_medals()
    {
        // One medal a mission is enough up to the sixth stage, which is the second mission's last difficulty.
        var rules = new SceneObject("Rules").Add(new SinglePlayerRulesProcessor { m_Objectives = [new SceneObject("Goal").Add<KillTarget>()] });
        Add(new SinglePlayerMapList
        {
            m_Details = [new() { m_RulesProcessor = rules },
                new() { m_SceneName = "Second", m_MedalCountRequired = 2, m_RulesProcessor = rules }],
        });

        Expect<MissionsCanBeUnlocked>("Second on NORMAL opens at 1", "Second on NIGHTMARE needs 6");
    }

    [Fact]
    public void A_label_that_may_get_too_small()
    {
        // The limit lies between 27 and 28. The third label starts large but is judged by the 22
        // it may shrink to.
        Add(new Text { size = 28 }, new Text { size = 27 }, new Text { size = 40, shrinkToFit = true, minSize = 22 });

        Expect<LetteringIsLegible>("size 27", "size 22");
    }

    [Fact]
    public void A_key_that_is_missing_empty_stale_or_repeated()
    {
        // Taken while the library is still empty, so these are the keys needed without any
        // content. Translating them to themselves keeps them out of the report; after the next
        // line the planted keys would be among them too.
        var ofTheCode = TextKeys.Of(new(m_Library)).Select(key => (key, key));
        Add(new LocalizedText { key = "Eject " }, new MapDetails { m_PlanetName = " Moon ", m_PlaceName = "Crater" });
        // "Eject" does not serve "Eject ", so one is missing and the other stale, while "Moon"
        // does serve " Moon ". BUY is already among the code's keys, which makes this one a
        // repeat.
        AddLanguage([.. ofTheCode, ("Moon", "Luna"), ("Crater", ""), ("Eject", "Saltar"), (STR.BUY, "COMPRAR")]);

        Expect<TranslationsAreComplete>("lacks \"Eject \"", "lacks \"Crater\"", "no longer needs \"Eject\"", "repeats \"BUY\"");
    }

    [Fact]
    public void A_translation_that_breaks_markup()
    {
        // The first pair only swaps its placeholders, which is allowed. The others have a letter O
        // for the zero, lose the colour tags, and lose the line break.
        AddLanguage(("{0} of {1}", "{1}: {0}"), ("Get {0}", "Gana {O}"), ("<color=#FF0000>Hot</color>", "Caliente"), ("UP\r\nNOW", "ARRIBA"));

        Expect<TranslationsKeepMarkup>("Gana", "Caliente", "ARRIBA");
    }

    [Fact]
    public void A_character_that_the_font_lacks()
    {
        // The accented Latin and the Cyrillic letters must pass; only the last character may be
        // reported.
        AddLanguage(("Sky", "Ñandú, ёж, 空"));

        Expect<FontsHaveEveryGlyph>("空");
    }

    [Fact]
    public void A_hidden_label_too_long_in_one_language()
    {
        AddLanguage(("Yes", "Sí"), ("No", LongWord));
        m_Library.AddScene("Question", scene =>
        {
            // The row is hidden, so the rule has to switch it on before it can measure the labels.
            var answers = scene.Canvas("Canvas").EvenRow("Answers", Area.Row(0, 80)).Hidden();
            answers.Label("Yes", Area.Middle(0, 0), TextStyle.Action);
            answers.Label("No", Area.Middle(0, 0), TextStyle.Action);
        });

        Expect<LabelsFit>(LongWord);
    }

    [Fact]
    public void A_name_too_long_for_the_box_that_code_puts_it_in()
    {
        var library = GameContent.Open();
        var languages = library.Get<LocalizationManager>("managers/localisation");
        // The rule starts a whole game for each language, so one is enough here.
        languages.supportLanguages = [languages.supportLanguages[0]];
        // These edits count only if Get hands the same object to the rule later. The prefix tells
        // in the report which kind of text overflowed.
        library.Get<PlanePartsLibrary>("catalogues/parts").m_PlaneParts[^1].nameAlias = $"Part{LongWord}";
        library.Get<PartsGemLibrary>("catalogues/gems").m_PartsGem[^1].specialEffectName = $"Gem{LongWord}";
        library.Get<PlaneLibrary>("catalogues/planes").planeDefinitions[^1].name = $"Plane{LongWord}";
        library.Get<ActiveSkillLibrary>("catalogues/active-skills").skillDefinitions[^1].name = $"Skill{LongWord}";
        library.Get<CountryLibrary>("catalogues/countries").m_CountryArray[^1].fullName = $"Country{LongWord}";
        library.Get<SinglePlayerMapList>("lists/missions").m_Details[^1].m_PlaceName = $"Place{LongWord}";
        library.Add("goal", () => new SceneObject("Goal").Add(new TimedSuccess { m_ObjectiveSummaryText = $"Goal{LongWord}" }).Owner);
        library.Add("waves", () => new SceneObject("Waves").Add(new EnemyWaves { boss = new($"Boss_Boss{LongWord}") }).Owner);

        var faults = new FilledTextsFit().FindFaults(new(library)).ToList();

        // Expect is not used, as it reads m_Library. This looks only for the planted names and
        // lets other faults be.
        Assert.All(
            (string[])["Part", "Gem", "Plane", "Skill", "Country", "Place", "Goal", "Boss"],
            kind => Assert.Contains(faults, fault => fault.Contains(kind + LongWord)));
    }

    [Fact]
    public void A_caption_that_runs_into_its_value()
    {
        using var host = new HeadlessHost(GameContent.Open());
        var row = new SceneObject("Scene").Canvas("Canvas").Group("Row", Area.Middle(400, 60));
        var caption = row.Value("Caption", Area.Whole, TextStyle.Body.Left, "Attack");
        row.Value("Value", Area.Whole, TextStyle.Body.Right, "1234567");
        host.Spawn(row.Root);
        // The row must be sound with the short caption, so that the fault below can come only from
        // the longer one.
        Assert.Empty(Legibility.FindFaults());

        caption.text = "Critical damage";

        Assert.Contains("runs into", Assert.Single(Legibility.FindFaults()));
    }

    private void Add(params object[] things)
    {
        // Gives components an owner, which rules and the report's place names read. Inventory
        // reaches the holder through them.
        var holder = new SceneObject("Holder");
        foreach (var component in things.OfType<Component>())
            holder.Add(component);
        // The count gives each call a name of its own: things/0, then things/1.
        m_Library.Add($"things/{m_Library.Names.Count()}", () => things);
    }

    /// <summary>
    /// The first part is a wing with the gun's default grade, so a rule that failed to skip it
    /// would find a common wing for the loot box.
    /// </summary>
    private void AddCatalogues(int gunCost = 900, int gemCost = 900) => Add(
        new PlanePartsLibrary
        {
            m_PlaneParts =
            [
                new() { partsType = PartsType.Wing },
                new() { id = "gun", partsType = PartsType.Weapon, attrs = Costing(gunCost) },
                new() { id = "wing", partsType = PartsType.Wing, itemGrade = ItemGrade.LARE, attrs = Costing(Constant.CalSellPrice(0)) },
            ],
        },
        new PartsGemLibrary { m_PartsGem = [new(), new() { id = "ruby", itemGrade = ItemGrade.LARE, attrs = Costing(gemCost) }] });

    private static Attributes Costing(int coins) => new() { level = 1, attAry = [new(AttributeType.Cost, coins, 0)] };

    /// <summary>
    /// There is one file, so a second call in a test would overwrite the first language's texts.
    /// </summary>
    private void AddLanguage(params (string Key, string Value)[] texts)
    {
        var items = texts.Select(text => new LocalizationItem { key = text.Key, value = text.Value });
        File.WriteAllText(m_LanguageFile, Json.Write(new LocalizationData { items = [.. items] }));
        Add(new LanguageDefinition { sysLanguage = "es", fileName = m_LanguageFile, font = GameContent.Open().Get<Font>("fonts/regular") });
    }

    private void Expect<TRule>(params string[] reports) where TRule : IContentRule, new()
    {
        var faults = new TRule().FindFaults(new(m_Library)).ToList();

        // Checked both ways: each expected text must occur in some fault, and each fault must
        // contain an expected text, so a false alarm about a sound thing fails too.
        Assert.All(reports, report => Assert.Contains(faults, fault => fault.Contains(report)));
        Assert.All(faults, fault => Assert.Contains(reports, fault.Contains));
    }
}
