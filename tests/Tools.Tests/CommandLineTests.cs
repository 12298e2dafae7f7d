/*
 * Runs the command-line tools on a copy of the content and checks what they print, their exit code
 * and the files they change. A test usually prepares content with Write or Edit, runs a command,
 * then loads the result through AsTheGameLoadsIt, so that it is judged as game data and not as
 * text. Changed tells what a tool altered; files a test put there with Write do not count. xUnit
 * builds a new instance for each test case, so a case starts from its own copy and disposes it at
 * the end.
 */
namespace Kestrova.Tools.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly ContentCopy m_Content = new();

    public static TheoryData<string> ToolNames => [.. Toolbox.All.Select(tool => tool.Name)];

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void The_help_lists_every_tool_operation_and_scene()
    {
        m_Content.Run("--help");

        var operations = Toolbox.All.SelectMany(tool => tool.Operations.Select(operation => operation.Name).Append($"Operations of {tool.Name}:"));
        // The list above comes from Toolbox itself, so an operation dropped there would vanish
        // from both sides of the check. These fixed names would still be missed.
        string[] ofTheGame = ["DailyRewardGenerator", "GenerateShopGem", "WaveValidationCheck", "SceneMatching", "SetTempParts",
            "CalMeshCount"];
        Assert.All([.. operations, .. ofTheGame, .. TrialScenes.All.Select(scene => scene.Summary)],
            word => Assert.Contains(word, m_Content.Output));
    }

    /// <summary>
    /// All operations of a tool go into one command, in the toolbox's order. Each is spelled as its
    /// usage text, so that text must itself be a valid argument.
    /// </summary>
    [Theory]
    [MemberData(nameof(ToolNames))]
    public void After_every_operation_of_a_tool_the_game_still_loads_the_content(string name)
    {
        // These three tools get campaign content added first; the others run on the copy as it
        // stands.
        if (name is "waves" or "maps" or "objectives")
            m_Content.AddCampaign();
        var operations = Toolbox.All.Single(tool => tool.Name == name).Operations;
        m_Content.Run($"{name} {string.Join(' ', operations.Select(operation => operation.Usage))}");

        // Waking the catalogues and managers also builds their lookup tables.
        using var host = new HeadlessHost(m_Content.AsTheGameLoadsIt());
        host.Load(GameContent.FirstScene);
    }

    /// <summary>
    /// Each row pairs a command with a fragment of its message. In the pooling row only the second
    /// folder is complained about, yet that one must be enough to keep the whole command from
    /// writing.
    /// </summary>
    [Theory]
    [InlineData("paint SetSTDA", "'paint'")]
    [InlineData("gems", "Required argument missing")]
    [InlineData("gems SetSTDA Polish", "gems has no operation \"Polish\"")]
    [InlineData("gems SetSTDA=3", "as SetSTDA.")]
    [InlineData("country-import DebugCountry", "DebugCountry=ABBR")]
    [InlineData("pooling AddPoolable --on shots/ --on models/enemies/", "No content file at \"models/enemies/\"")]
    [InlineData("part GenPartsId --on teapot*", "There is no part \"teapot*\"")]
    [InlineData("balance ReferenceNpcData SetStandardProperties SetAllProperties SetWeaponData", "run GetWeaponData")]
    [InlineData("scene kitchen", "'kitchen'")]
    public void A_mistake_gets_a_clear_error_and_nothing_is_written(string command, string complaint)
    {
        Assert.NotEqual(0, m_Content.TryRun(command));
        Assert.Contains(complaint, m_Content.Output);
        // Stack trace lines in .NET begin this way, so a raw exception dump fails the test even if
        // the right message is in it.
        Assert.DoesNotContain("   at ", m_Content.Output);
        Assert.Empty(m_Content.Changed);
    }

    [Fact]
    public void Bad_content_is_reported_with_its_file()
    {
        // The gems command does not name this file, yet its unknown key has to stop the run before
        // a write.
        m_Content.Write("enemies/broken", """{ "components": { "Npc": { "helth": 1 } } }""");
        Assert.Equal(1, m_Content.TryRun("gems SetSTDA"));
        Assert.Contains("broken.json: $.components.Npc", m_Content.Output);
        Assert.Empty(m_Content.Changed);
    }

    /// <summary>
    /// The hex colour turns into decimal terminal codes: FF, 00 and 10 become 255, 0 and 16. With
    /// colour off the tags vanish and their text stays.
    /// </summary>
    [Theory]
    [InlineData(true, "\e[93mwarning:\e[0m \e[94mSwift\e[0m \e[38;2;255;0;16m!\e[0m")]
    [InlineData(false, "warning: Swift !")]
    public void Colour_tags_become_colours_or_nothing(bool showsColour, string expected)
    {
        var output = new StringWriter();
        // The printer picks up what goes to the static Log while it lives, so the message has to
        // be logged inside this block.
        using (new LogPrinter(output, showsColour))
            Log.Warning("<color=blue>Swift</color> <color=\"#FF0010\">!</color>");
        Assert.Equal(expected, output.ToString().TrimEnd());
    }

    [Fact]
    public void The_generators_fill_the_calendar_the_gem_table_and_the_rewards()
    {
        // Seven is a marker: a day that still holds it afterwards was left alone by the generator.
        m_Content.Edit<DailyRewardSkinSelect>("hangar/calendar", calendar => Array.ForEach(calendar.dailyReward, day => day.itemAmount = 7));
        m_Content.Write("hangar/merchant", """{ "components": { "ShopSkinSelect": {} } }""");
        // This mission inherits from 01 and would show that mission's 10 to 12 if the tool passed
        // it by; 20 to 22 proves it got rewards of its own.
        m_Content.Write("missions/zz/rules", """{ "base": "missions/01/rules" }""");

        m_Content.Run("daily-rewards DailyRewardGenerator");
        Assert.Equal(["hangar/calendar"], m_Content.Changed);
        m_Content.Run("shop GenerateShopGem");
        m_Content.Run("objectives SetRewardCoin --on missions/01/ --on missions/zz/");

        var game = m_Content.AsTheGameLoadsIt();
        // A coin day's amount grows with its place: index 0 gives 1000, index 3 gives 1000 + 500 *
        // 3 = 2500.
        Assert.All(game.Get<DailyRewardSkinSelect>("hangar/calendar").dailyReward.Take(30), (day, index) =>
            Assert.Equal(day.rewardType == DailyRewardType.Coin ? 1000 + 500 * index : 7, day.itemAmount));
        Assert.Equal(24, game.Get<ShopSkinSelect>("hangar/merchant").shopGemItemAry.Length);
        Assert.Equal([10, 11, 12], Rewards("01"));
        Assert.Equal([20, 21, 22], Rewards("zz"));

        IEnumerable<int> Rewards(string mission) =>
            game.Get<SinglePlayerRulesProcessor>($"missions/{mission}/rules").objectives.Take(3).Select(objective => objective.m_GearReward);
    }

    [Fact]
    public void The_missions_own_operations_reach_their_files()
    {
        // Old numbers come off before new ones go on. The pattern below wants the wave's index in
        // brackets and no second opening bracket, so "(3)(3)" would fail.
        m_Content.Run("waves DeleteNumberingList AddNumberingList --on missions/01/");
        m_Content.Run("maps SceneMatching IdGenerator");

        var game = m_Content.AsTheGameLoadsIt();
        foreach (var script in (string[])["normal", "hard", "nightmare"])
            Assert.All(game.Get<EnemyWaves>($"missions/01/{script}").battalion, (wave, index) =>
                Assert.Matches($@"^\({index}\)[^(]*$", wave.companyId));
        var map = game.Get<SinglePlayerMapList>("lists/missions")[0];
        Assert.Equal((map.m_SceneName, "1", true), (map.m_Name, map.m_Id, map.m_IsLocked));
    }

    [Fact]
    public void Trial_parts_are_saved_on_the_plane_with_their_models_and_come_off_again()
    {
        m_Content.Write("parts/trial", """{ "base": "parts/cannon", "children": { "Model": { "base": "models/parts/cannon-1" } } }""");
        m_Content.Edit<PlaneDisplay>("planes/kestrel", display => display.tempPartsPrefab[0] = Assets.Get<Parts>("parts/trial"));

        m_Content.Run("mounts SetTempParts --on planes/kestrel");
        // Counts the parts that came through saving and loading whole: the mesh is there, and the
        // first shot spawn lies inside the part's own tree instead of pointing back at the
        // template.
        Assert.Equal(2, Mounted().Count(part =>
            part.Owner.FindInChildren<MeshRenderer>()?.mesh is not null && part.shotSpawn[0]!.IsWithin(part.Owner)));
        m_Content.Run("mounts DeSetTempParts --on planes/kestrel");
        Assert.Empty(Mounted());

        List<Parts> Mounted() => m_Content.AsTheGameLoadsIt().Get<SceneObject>("planes/kestrel").FindAllInChildren<Parts>();
    }

    [Fact]
    public void The_time_span_trial_reports_what_is_left_of_the_cooldown()
    {
        m_Content.Write("workbench/time-span", """{ "components": { "TimeSpanTest": {} } }""");
        m_Content.Run("time-span TimeSpanCalculate");
        // Two hours have passed and one is left, so the three-hour cooldown is not over. Line
        // endings are unified because the expected text spans several lines.
        Assert.Contains("diff : 02:00:00\nremainTimeSpan : 01:00:00\nIf Passed (diff >= endTime) : False",
            m_Content.Output.ReplaceLineEndings("\n"));
    }
}
