/*
 * Builds the set of texts that translations are measured against. Of reads the string fields of
 * STR, enum names, the phrases in s_InCode that the game's assembly still contains, and whatever
 * KeysOf finds in each object of the content. TitleOf is shared with the exhibits, so that a
 * boss's name is looked up under the key gathered here.
 */
using System.Text;

namespace Kestrova.Content.Tests;

/// <summary>Gathers the keys that the game looks up: from its table of texts, from its code and from the content.</summary>
internal static class TextKeys
{
    // Written in the code where they are used. One that the code no longer holds drops out by itself;
    // one that is missing here shows in English, which the walk past every screen notices.
    private static readonly string[] s_InCode =
    [
        "Kill {0} enemy", "Kill {0} enemies", "Kill {0} escorting tank", "Kill target", "Kill targets", "Enemy Wave Clear",
        "Kill the target before it reaches its destination", "Kill the targets before it reaches its destination",
        "Escort the VIP to the drop zone", "Escort VIP", "Collect {0} Drop Pod", "Collect {0} Drop Pods", "{0} seconds", "{0}s",
        "Finish primary objective in {0} seconds", "Finish: {0}s", "Survive for {0} seconds", "Survive: {0}s",
        "WARNING", "GET READY", "MISSION", "COMPLETE", "ROUND END", "ROUND REWARD", "Round Earned Coin", "Round Earned Score",
        "2:2 Team PvP", "1:1:1 PvP", "1:1 PvP", "Duration", "Area", "CLAIM REWARD", "NOT READY", "Checking the time",
        "Country", "Level", "Player Score",
    ];

    public static SortedSet<string> Of(Inventory content)
    {
        // A .NET assembly stores its string literals as UTF-16, so a phrase can be found by
        // searching the raw bytes for its Encoding.Unicode form.
        var code = File.ReadAllBytes(typeof(STR).Assembly.Location);
        // Entries may be null here and are dropped at the end. A field of STR that is not a string
        // becomes null, which is why the array LEVEL_DIFFICULTY is added by itself.
        IEnumerable<string?> keys =
        [
            .. typeof(STR).GetFields().Select(field => field.GetValue(null) as string),
            .. STR.LEVEL_DIFFICULTY,
            FreeStore.Price,
            .. Enum.GetNames<ItemGrade>(),
            .. Enum.GetNames<LootBoxVarietyType>(),
            .. s_InCode.Where(key => code.AsSpan().IndexOf(Encoding.Unicode.GetBytes(key)) >= 0),
            .. content.All<object>().SelectMany(KeysOf).Select(key => key?.Trim()),

            // A fixed label's key is looked up untrimmed.
            .. content.All<LocalizedText>().Select(label => label.key),
        ];
        // A text without a letter, such as "1:1", needs no translation, while "{0}s" stays for its
        // s. The set merges duplicates, and ordinal comparison keeps "Level" and "LEVEL" apart.
        return new(keys.OfType<string>().Where(key => key.Any(char.IsLetter)), StringComparer.Ordinal);
    }

    /// <summary>The name in a boss's warning.</summary>
    public static string TitleOf(SceneObject boss) => boss.Name.Split('_') is [_, var title, ..] ? title : boss.Name;

    /// <summary>
    /// Picks the texts by type, and a type that is not listed has none. A pattern may also turn an
    /// object away: a hidden stat or the gem "none" falls through to the empty list. A part's
    /// nameParts counts only if its namePos is filled. Boss names go through TitleOf, which takes
    /// the second piece between underscores, so "Boss_Falcon_2" gives "Falcon" and a name without
    /// underscores stays whole.
    /// </summary>
    private static IEnumerable<string?> KeysOf(object thing) => thing switch
    {
        LocalizedTextExt label => [label.useKey ? label.keyString : label.Owner.Get<Text>().text],
        PlanePartsDefinition part => [part.nameAlias, part.namePos is null or "" ? null : part.nameParts],
        PartsGemDefinition { id: not ("" or "none") } gem => [gem.name, gem.specialEffectName],
        PlaneTypeDefinition plane => [plane.name],
        SkillDefinition skill => [skill.name],
        PassiveSkillDefinition skill => [skill.name],
        SkillAttribute bonus => [bonus.skillDescPrefix, bonus.skillDescSuffix],
        AttributeDefinition { isHidden: false } stat => [stat.name],
        SkillAttributeDefinition stat => [stat.name],
        ItemGradeDefinition grade => [grade.name],
        ItemCategoryDefinition category => [category.name],
        PartsEffectDefinition effect => [effect.name],
        CountryDefinition country => [country.fullName],
        CoinShopItem pack => [pack.itemTitle],
        OpenItemModal dialog => [dialog.successMsg, dialog.failMsg],
        MissionResultModal screen => [screen.m_SuccessText, screen.m_FailText, screen.m_ContinueButtonFailMessage],
        MapDetails map => [map.m_PlanetName, map.m_PlaceName],
        TimedObjective objective => [objective.m_ObjectiveDescriptionText, objective.m_ObjectiveSummaryText],
        Collectible pod => [$"{pod.pickupName} collected."],
        EnemyWaves { boss: { } boss } => [TitleOf(boss)],
        ScenarioAnimSet cut => [cut.messageId, cut.lcoationString],
        _ => [],
    };
}
