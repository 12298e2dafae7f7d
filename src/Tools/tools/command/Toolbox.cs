/*
 * Declares the tools as data: each row gives a name, a summary, default subjects, a way to reach
 * the targets in a Workbench, and the unmarked methods to offer. CommandLine makes a subcommand
 * from each row and calls its target function only when that tool is run. How a row fetches its
 * objects matters for saving: Chosen and Take add them to the list that Workbench.Save hands on,
 * while Under only finds them. Operations marked with OperationAttribute join a row by its target
 * type and need no entry here.
 */
using Utilities;

namespace Kestrova.Tools;

/// <summary>Every tool of the command line, and what each is set to work on.</summary>
public static class Toolbox
{
    private const string PartCatalogue = "catalogues/parts";

    /// <summary>
    /// Built once, in the order the help shows. Nothing is loaded here, as the rows hold only
    /// functions, but Tool.ForEach looks up each named method by reflection. Such a method must be
    /// public and have no overloads, or building the list fails and takes every tool with it.
    /// </summary>
    public static IReadOnlyList<Tool> All { get; } = [.. CatalogueTools(), .. MissionTools(), .. AssetTools()];

    /// <summary>
    /// An empty subject list means that the tool takes no --on. Subjects are usually content names,
    /// where a final slash stands for a whole folder, but "part" passes them on as patterns for ids
    /// within one catalogue. For yields a single target and ForEach several, each of which gets
    /// every operation. The function that "country-import" gives to Load sets the folder and the
    /// flags before the first operation runs, since its steps read both.
    /// </summary>
    private static Tool[] CatalogueTools() =>
    [
        Tool.For("parts", "Presets, names and missiles of the whole part catalogue.", [],
            bench => bench.Library.Get<PlanePartsLibrary>(PartCatalogue)),
        Tool.For("part", "Single parts, chosen by id; * stands for any text.", ["*"],
            bench => new ChosenParts(bench.Library.Get<PlanePartsLibrary>(PartCatalogue), bench.Subjects)),
        Tool.For("part-sheets", "Grades and stats of the parts as tables, in workbench/part-sheets.json.", [],
            bench => bench.Load<PlanePartsHelper>("part-sheets")),
        Tool.For("item-matrix", "Lists the indices of the part catalogue.", [], bench => bench.Load<ItemMatrix>("item-matrix")),
        Tool.For("gems", "The preset of the gem catalogue.", [], bench => bench.Library.Get<PartsGemLibrary>("catalogues/gems")),
        Tool.For("planes", "The names in the plane catalogue.", [], bench => bench.Library.Get<PlaneLibrary>("catalogues/planes")),
        Tool.ForEach("mounts", "Tries parts on the plane models.", ["planes/"], bench => bench.Chosen<PlaneDisplay>(),
            (nameof(PlaneDisplay.SetTempParts), "Mounts the parts of tempPartsPrefab, each with its twin."),
            (nameof(PlaneDisplay.DeSetTempParts), "Clears every mount point."),
            (nameof(PlaneDisplay.AllNull), "Empties tempPartsPrefab."),
            (nameof(PlaneDisplay.DisableCube), "Hides or shows the markers of the mount points.")),
        Tool.For("countries", "Reports on the country catalogue.", [], bench => bench.Library.Get<CountryLibrary>("catalogues/countries")),
        Tool.For("country-import", "Builds the country catalogue from the two lists in imports/ and the flags.", [],
            bench => bench.Load<JsonImportExport>("country-import", import =>
            {
                import.dataFolder = bench.Folder;
                import.flagList = [.. bench.Library.NamesOf<Sprite>("sprites/flags/").Select(bench.Library.Get<Sprite>)];
            })),
        Tool.ForEach("daily-rewards", "The reward calendar.", ["hangar/"], bench => bench.Chosen<DailyRewardSkinSelect>(),
            (nameof(DailyRewardSkinSelect.DailyRewardGenerator), "Gives each coin day among the first 30 the amount 1000 + 500 x its index.")),
        Tool.ForEach("shop", "The merchant's gem table.", ["hangar/"], bench => bench.Chosen<ShopSkinSelect>(),
            (nameof(ShopSkinSelect.GenerateShopGem), "Replaces it by the four gems at levels 1, 6, 12, 18, 24 and 30.")),
        Tool.For("time-span", "Works out an advert cooldown from the times in workbench/time-span.json.", [],
            bench => bench.Load<TimeSpanTest>("time-span")),
    ];

    /// <summary>
    /// "flash" and "objectives" put all their subjects into one new object, so an operation runs
    /// once over the whole array; "waves" runs it once for each script. Those new objects have no
    /// file: what can be saved are the things that Chosen fetched for them. "balance" reads its
    /// subjects as patterns for stage numbers, not as content names.
    /// </summary>
    private static Tool[] MissionTools() =>
    [
        Tool.ForEach("balance", "The enemies' numbers as a table, in workbench/balance.json; chosen by stage number.", ["*"], Stages),
        Tool.For("flash", "Equips enemies with the hit flash.", ["enemies/", "bosses/"],
            bench => new UnitColorFlash { npcAry = bench.Chosen<Npc>() },
            (nameof(UnitColorFlash.CalMeshCount), "Flashes each enemy's largest mesh."),
            (nameof(UnitColorFlash.CalMeshCountSkinMesh), "Flashes each enemy's last animated mesh.")),
        Tool.ForEach("waves", "Checks and tidies mission scripts.", ["missions/"], bench => bench.Chosen<EnemyWaves>(),
            (nameof(EnemyWaves.WaveValidationCheck), "Warns of each gap in a script."),
            (nameof(EnemyWaves.WaveDebug), "Lists the platoons and their enemies."),
            (nameof(EnemyWaves.AddNumberingList), "Puts each wave's index, in brackets, before its label."),
            (nameof(EnemyWaves.NumberingList), "Brings the bracketed indices up to date."),
            (nameof(EnemyWaves.DeleteNumberingList), "Removes them."),
            (nameof(EnemyWaves.BatchProcess), "Has every wave wait for its enemies, then one second."),
            (nameof(EnemyWaves.ForceDestroyEventNpc), "Deals 1000 damage to the enemies in play; only the showcase scene has any.")),
        Tool.For("maps", "Numbers and names the missions.", [], Campaign,
            (nameof(SinglePlayerMapList.SceneMatching), "Names and numbers each mission after its scene."),
            (nameof(SinglePlayerMapList.IdGenerator), "Strips the letter M from each id."),
            (nameof(SinglePlayerMapList.MissionNameLocalize), "Splits each name into code, planet and place."),
            (nameof(SinglePlayerMapList.MissionNameListing), "Lists the planet and place names."),
            (nameof(SinglePlayerMapList.RefreshSetDifficultyLevel), "Sets each difficulty level to the mission's place, from 1.")),
        Tool.For("objectives", "The coin rewards of the objectives.", ["missions/"],
            bench => new ObjectiveGenerator { ruleProcessor = bench.Chosen<SinglePlayerRulesProcessor>() }),
    ];

    /// <summary>
    /// "particles" fetches the bosses with Under, so they stay off the list given to Save, unlike
    /// the effects and shots from Chosen. Chosen also throws when a subject matches nothing, where
    /// Under returns an empty array. The subject of "pre-build" has no final slash and so names
    /// exactly one file.
    /// </summary>
    private static Tool[] AssetTools() =>
    [
        Tool.For("particles", "Checks and batch fixes for effects and shots.", ["effects/", "shots/"],
            bench => bench.Load<OptimizationParticles>("particles", tool =>
                (tool.particles, tool.bossObj) = (bench.Chosen<SceneObject>(), bench.Under<SceneObject>("bosses/")))),
        Tool.For("showcase", "The lists of the projectile showcase; its layouts are on the buttons of its scene.", [],
            _ => ShowcaseLists.Gather()),
        Tool.For("materials", "Batch fixes for materials.", ["materials/"],
            bench => bench.Load<OptimizationMaterial>("materials", tool => tool.materials = bench.Chosen<Material>())),
        Tool.For("meshes", "Checks and batch fixes for the meshes of units.", ["enemies/", "bosses/"],
            bench => bench.Load<OptimizationMesh>("meshes", tool => tool.units = bench.Chosen<SceneObject>())),
        Tool.For("pooling", "Makes templates poolable.", ["shots/"],
            bench => new ObjectPoolInsert { gameObjects = bench.Chosen<SceneObject>() }),
        Tool.For("pre-build", "Switches templates on or off for a build.", [$"{GameContent.Workbench}/markers"],
            bench => bench.Load<PreBuildProcess>("pre-build", tool => tool.activeObjects = bench.Chosen<SceneObject>())),
    ];

    private static IEnumerable<NpcLevelGroup> Stages(Workbench bench)
    {
        var sheet = bench.Load<NpcLevelAttribute>("balance");
        // The sheet receives Take itself as a function, so whatever enemies it asks for through it
        // are listed for saving.
        sheet.Enlist(bench.Take<Npc>);
        // Patterns are matched against the number as text: "1*" picks 1, 10 and 12. One that fits
        // no stage throws a ToolException.
        return Wildcards.Choose(sheet.npcLevelGroups, stage => $"{stage.stageLevel}", bench.Subjects, "stage");
    }

    // The list is put together in code, but its records are files. Its two inputs are what the missions have now.
    private static SinglePlayerMapList Campaign(Workbench bench)
    {
        // The folder is fixed, which is why "maps" has no subjects. Take lists the missions for
        // saving, since the list built below has no file of its own.
        var missions = bench.Take<SinglePlayerMapDetails>("missions/");
        // The three arrays run in parallel: index i is the same mission in each, so they must come
        // from the same sequence.
        return new()
        {
            m_Details = [.. missions],
            levelSceneArray = [.. missions.Select(mission => mission.m_SceneName)],
            levelRuleProcessor = [.. missions.Select(mission => mission.m_RulesProcessor)],
        };
    }
}
