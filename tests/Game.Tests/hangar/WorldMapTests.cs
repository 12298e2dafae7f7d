/*
 * Checks the world map: which missions are locked, where the map opens, what a briefing shows and
 * how a mission or a match against rivals starts. A test fills the profile or the mission
 * settings, calls Host.GoToWorldMap() and then clicks; a later change to the medals needs another
 * visit. Where a test needs a medal total, it stores flags under the level name "elsewhere".
 * Mission indexes count from 0 and control names from 1, so Missions[0] is Mission1.
 */
namespace Kestrova.Game.Tests;

public sealed class WorldMapTests : HangarVisit
{
    private static SinglePlayerMapList Missions => GameSettings.instance.m_SinglePlayerMapList;

    // The map reads the profile as it opens, so each test prepares that first.
    protected override void Arrive()
    {
    }

    /// <summary>
    /// The first click on the title leads to the level scene with its story. When the first scene
    /// is loaded again later, a key press must lead to the lobby instead.
    /// </summary>
    [Fact]
    public void A_new_player_clicks_from_the_title_through_the_story_and_the_hangar_into_the_first_mission()
    {
        Host.Click(Screen.Size / 2);
        Assert.Equal(GameSettings.s_LevelSceneName, Scenes.CurrentName);

        Click("Skip", "Missions", "Mission1/Open", "Start");
        Host.RunUntil(() => Scenes.CurrentName == Missions[0].m_SceneName);
        Assert.False(GameSettings.instance.isMultiPlayer);

        Host.Load(Content.GameContent.FirstScene);
        Host.Press(Key.Other);
        Assert.Equal(GameSettings.s_LobbySceneName, Scenes.CurrentName);
    }

    /// <summary>
    /// Each case starts one medal short, for instance with 23 of the 24 for Mission1 at difficulty
    /// 1, and a single added flag must unlock the mission.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 6, "M6")]
    [InlineData(1, 0, 24, "M1<color=\"#FF7600\">H</color>")]
    [InlineData(2, 1, 49, "M2<color=\"#FF000A\">N</color>")]
    public void A_mission_opens_at_each_difficulty_with_exactly_its_medals(int difficulty, int mission, int medals, string caption)
    {
        // The test holds on to the list it assigns, so that the later Add reaches the profile
        // without another assignment.
        var flags = Profile.GetLevelData("elsewhere").objectivesAchieved = [.. Enumerable.Repeat(true, medals - 1)];
        Host.GoToWorldMap();
        // The button is clicked once for each step of difficulty, so not at all for 0. After the
        // second visit it isn't clicked again: the chosen difficulty has to outlast the reload.
        Click([.. Enumerable.Repeat("Difficulty", difficulty), $"Mission{mission + 1}/Lock"]);
        Assert.Equal($"This level is locked\r\n- Get {medals} medals to unlock", Shown<AlertModal>().m_Description.text);
        Host.Press(Key.Escape);
        Assert.Empty(Scenes.FindAll<AlertModal>());

        flags.Add(true);
        Host.GoToWorldMap();
        Assert.Contains(caption, Texts(Shown<LevelSelect>()));
        Click($"Mission{mission + 1}/Open", "Start");

        Host.RunUntil(() => Scenes.CurrentName == Missions[mission].m_SceneName);
        Assert.Equal((difficulty, mission), (GameSettings.instance.levelDifficulty, GameSettings.instance.mapIndex));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_mission_can_be_reached_by_wheel_or_by_drag(bool byWheel)
    {
        Profile.GetLevelData("elsewhere").objectivesAchieved = [.. Enumerable.Repeat(true, 30)];
        Host.GoToWorldMap();
        var reached = new HashSet<SceneObject>();

        for (var i = 0; i < 16; i++)
        {
            // Buttons are collected before the map moves, and the set counts a button seen at
            // several positions once. Its size therefore reaches Missions.Count only if scrolling
            // brings each mission into reach.
            reached.UnionWith(Host.Clickable().Select(control => control.Owner).Where(owner => owner.Name == "Open"));
            if (byWheel)
                Host.TurnWheel(Screen.Size / 2, 1);
            else
                Host.Drag(new(540, 1100), new(540, 800), frames: 20);
            Host.Run(0.5f);
        }

        Assert.Equal(Missions.Count, reached.Count);
        // A drag that begins or ends on a mission must not count as a click and open its briefing.
        Assert.Empty(Scenes.FindAll<SelectLevelGameModal>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(12, 12)]
    [InlineData(19, 19)]
    public void The_map_opens_with_the_first_unplayed_mission_in_view(int won, int expected)
    {
        Win(won);
        Host.GoToWorldMap();

        // With 12 missions won, index 12 is the thirteenth mission and its button is Mission13,
        // which must be in reach without scrolling.
        Assert.Equal(expected, Shown<LevelSelect>().currentIndex);
        Assert.True(Host.CanClick($"Mission{expected + 1}/Open"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_record_with_too_few_or_too_many_flags_still_shows_one_medal_for_each_objective(int flags)
    {
        Win(1, flags);
        Host.GoToWorldMap();
        Click("Mission1/Open");

        // The display has to follow the number of objectives and not the length of the saved list,
        // so 1 or 9 flags may neither drop medals nor add them, on the map or in the briefing.
        var objectives = ObjectivesOf(0).Length;
        Assert.Equal(objectives, Scenes.FindAll<LevelSkin>()[0].m_ObjectiveList.Children.Count);
        Assert.Equal(objectives, Scenes.FindAll<ObjectiveUI>().Count);
    }

    [Fact]
    public void A_briefing_clears_the_mark_that_another_left_on_a_shared_objective()
    {
        // Both missions now use the same objective objects, so a state set by one briefing is
        // still there when the other opens. Mission1 is won and must mark them PreviouslyUnlocked;
        // Mission2 is not won and must set them back to Locked.
        Missions[1].m_RulesProcessor = Missions[0].m_RulesProcessor;
        Win(1);
        Host.GoToWorldMap();

        Click("Mission1/Open");
        Assert.All(ObjectivesOf(0), objective => Assert.Equal(LockState.PreviouslyUnlocked, objective.lockState));
        Host.Press(Key.Escape);
        Click("Mission2/Open");

        Assert.All(ObjectivesOf(1), objective => Assert.Equal(LockState.Locked, objective.lockState));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_briefing_shows_what_was_achieved_at_its_difficulty_as_achieved_and_offers_no_coins_for_it(int difficulty)
    {
        GameSettings.instance.levelDifficulty = difficulty;
        // Sixty medals are there to open Mission1 at the higher difficulties as well; at
        // difficulty 1 it takes 24.
        Profile.GetLevelData("elsewhere").objectivesAchieved = [.. Enumerable.Repeat(true, 60)];
        Win(1);
        Host.GoToWorldMap();

        Click("Mission1/Open");

        Assert.All(ObjectivesOf(0), objective => Assert.Equal(LockState.PreviouslyUnlocked, objective.lockState));
        Assert.All(Scenes.FindAll<ObjectiveUI>(), line => Assert.True(line.m_AchievedImage!.Active));
    }

    [Fact]
    public void A_mission_that_would_refuse_to_start_takes_no_fee_and_the_map_still_opens_on_it()
    {
        // Five medals are required and the test gives none, so neither kind of start may go
        // through: no waiting window, no change of scene within two seconds, and still 5000 coins.
        Missions[0].m_MedalCountRequired = 5;
        Host.GoToWorldMap();
        Assert.Equal(0, Shown<LevelSelect>().currentIndex);
        Shown<LevelSelect>().OnBackClick();

        Click("Mission1/Open", "StartVersus");
        Assert.Empty(Scenes.FindAll<MultiplayerWaitingModal>());
        Click("Start");
        Host.Run(2);

        Assert.Equal((5000, GameSettings.s_LevelSceneName), (Profile.currency, Scenes.CurrentName));
    }

    /// <summary>
    /// The fee is 100 coins. With 99 the ordinary start remains, but the match and its variant
    /// can't be clicked.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Playing_against_rivals_needs_the_fee(int coins, bool isOffered)
    {
        Host.SetCoins(coins);
        Host.GoToWorldMap();
        Click("Mission1/Open");
        Assert.Equal((true, isOffered, isOffered), (Host.CanClick("Start"), Host.CanClick("StartVersus"), Host.CanClick("Variant3")));
        if (!isOffered)
            return;

        Click("Variant3", "StartVersus");

        Shown<MultiplayerWaitingModal>();
        Assert.Equal((true, PVPEnum.PVP22), (GameSettings.instance.isMultiPlayer, GameSettings.instance.pvp.pvpType));
    }

    /// <summary>
    /// Returns the array held by the mission's settings, so that lock states set by a briefing can
    /// be read from it. The cast throws if the mission has another kind of rules processor.
    /// </summary>
    private static Objective[] ObjectivesOf(int mission) => ((SinglePlayerRulesProcessor)Missions[mission].m_RulesProcessor).m_Objectives;
}
