/*
 * Takes whole matches from loading to the result screen and back to the world map, through wins,
 * losses, the offer to continue, adverts, pausing and PVP. One GameHost per test plays the game
 * without a player: Win and Lose force an outcome, buttons are clicked by name, and RunUntil
 * returns the seconds that passed until a condition held. Those seconds are not scaled by
 * Clock.Scale, so a delay in game time is divided by the scale. Save checks read the file back
 * through ReadSave rather than trusting the profile in memory.
 */
namespace Kestrova.Game.Tests;

public sealed class MatchFlowTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test case, so no match, save or clock
    /// setting passes from one to the next through this field.
    /// </summary>
    private readonly GameHost m_Host = new();

    private GameManager Match => m_Host.Match;

    private SinglePlayerRulesProcessor Rules => m_Host.Rules;

    private bool OfferIsOpen => Match.adsLifeModal.Owner.Active;

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The curtain's 1 second and the final half second are the same at both difficulties, while
    /// the delays in between follow the clock: at 1.5 the 5 seconds after the win take 3.33.
    /// </summary>
    [Theory]
    [InlineData(LevelDifficulty.NORMAL, 1f)]
    [InlineData(LevelDifficulty.NIGHTMARE, 1.5f)]
    public void A_win_runs_from_the_curtain_to_the_result_and_back_to_the_map(LevelDifficulty difficulty, float scale)
    {
        m_Host.LoadMission(0, difficulty);
        Assert.Equal(scale, Clock.Scale);
        Assert.Same(Match.enemyWaveAry[(int)difficulty], Match.enemyWaves);
        Assert.True(PoolManager.instance.IsPredicEnd());
        Assert.Equal(1, m_Host.RunUntil(() => !LoadingModal.s_Instance.Owner.Active), 0.1f);
        Assert.Equal(2 / scale, RunUntil(GameState.Preplay), 0.1f);
        RunUntil(GameState.Playing);

        Win();
        Assert.Equal(5 / scale, RunUntil(GameState.RoundEnd), 0.1f);
        Assert.Equal(1 / scale, RunUntil(GameState.PostGame), 0.1f);
        Assert.True(m_Host.ReadSave().GetLevelData(GameSettings.instance.map.id).objectivesAchieved[0]);

        m_Host.ClickWhenReady("Continue");
        Assert.Equal(0.5f, m_Host.RunUntil(() => Scenes.CurrentName == "WorldMapScene"), 0.1f);
        // The scale has to be back at 1, or the menus would run at the mission's speed.
        Assert.Equal((1, MenuPage.Lobby), (Clock.Scale, MainMenuUI.s_ReturnPage));
        Assert.False(Match.Exists);
    }

    [Fact]
    public void A_paid_continue_costs_its_price_once_and_is_the_only_one()
    {
        m_Host.StartMission();
        Lose();
        // The offer opens 4 seconds after the loss and all but stops the clock, without setting it
        // to zero.
        Assert.Equal(4, m_Host.RunUntil(() => OfferIsOpen), 0.1f);
        Assert.Equal(0.001f, Clock.Scale);

        m_Host.ClickButton("Pay");
        // The price is 900, taken from 5000 and already written to the save.
        Assert.Equal((4100, 1f, GameState.Playing), (m_Host.ReadSave().currency, Clock.Scale, Match.state));
        Assert.False(m_Host.Plane.health.IsPlayerDead());

        Lose();
        // The second loss goes to the result after the same 4 seconds, with no offer in between.
        Assert.Equal(4, RunUntil(GameState.PostGame), 0.1f);
        Assert.False(OfferIsOpen);
    }

    [Fact]
    public void A_declined_continue_ends_in_the_result_screen()
    {
        m_Host.StartMission();
        Lose();

        m_Host.ClickWhenReady("End");

        Assert.Equal(4, RunUntil(GameState.PostGame), 0.1f);
        Assert.True(Match.endGameModal!.Owner.ActiveInTree);
        Assert.Equal(0, m_Host.Profile.GetTotalMedalCount());
    }

    /// <summary>
    /// Enter pays, so 900 coins go and play resumes; Escape declines, so the coins stay and the
    /// result follows.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 4100, GameState.Playing)]
    [InlineData(Key.Escape, 5000, GameState.PostGame)]
    public void The_keys_answer_the_offer_to_continue_as_its_buttons_do(Key key, int coins, GameState state)
    {
        m_Host.StartMission();
        Lose();
        // The key is pressed only once the offer's button can be clicked, so that it does not
        // arrive before the offer can take an answer.
        m_Host.RunUntil(() => m_Host.CanClick("End"));

        m_Host.Press(key);

        m_Host.RunUntil(() => Match.state == state, 10);
        Assert.Equal((false, coins), (OfferIsOpen, m_Host.ReadSave().currency));
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_continues_the_match()
    {
        m_Host.StartMission();
        Lose();
        m_Host.ClickWhenReady("Advert");
        m_Host.ClickButton("AdvertPanel/Skip");
        // Skipping leads back to the open offer, from which the advert can be started again.
        Assert.True(OfferIsOpen);

        m_Host.ClickButton("Advert");

        Assert.Equal(5, m_Host.RunUntil(() => !OfferIsOpen), 0.1f);
        // Watching for the full 5 seconds revives the plane and costs no coins.
        Assert.Equal((5000, 1f, false), (m_Host.Profile.currency, Clock.Scale, m_Host.Plane.health.IsPlayerDead()));
    }

    /// <summary>
    /// The offer is due 4 seconds after the loss, so the win comes once before it has opened and
    /// once while it is open and the clock is nearly stopped.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4.5f)]
    public void A_win_after_a_loss_withdraws_the_offer(float secondsLater)
    {
        m_Host.StartMission();
        Lose();
        m_Host.Run(secondsLater);

        // A press in the same frame as the win, before the match has seen it: a won mission has nothing to continue.
        Win();
        Match.ContinuePlayCost();
        Assert.Equal((5000, true), (m_Host.Profile.currency, Rules.matchOver));

        m_Host.Run(3);
        // The wait runs past the moment when the offer would have opened in the first case.
        Assert.Equal((false, 1f), (OfferIsOpen, Clock.Scale));
        RunUntil(GameState.PostGame);
        Assert.True(Rules.missionSuccessfullyCompleted);
    }

    [Fact]
    public void A_win_soon_after_a_loss_plays_its_title_once_two_seconds_after_the_win()
    {
        m_Host.StartMission();
        var titles = HUDController.instance.vfxTitle;
        var firstLine = titles.bigTitleAry[1].titleText[0].Get<WorldText>();
        Lose();
        m_Host.Run(1);

        Win();
        // Measured from the win: the second that has already passed since the loss must not
        // shorten the delay.
        Assert.Equal(2, m_Host.RunUntil(() => titles.titleAnimator.CurrentState == "Complete"), 0.1f);

        // Played again, the title would write its words afresh.
        firstLine.text = "";
        m_Host.Run(3);
        Assert.Equal("", firstLine.text);
    }

    [Fact]
    public void A_disk_that_refuses_every_save_is_reported_and_the_match_plays_on_to_the_map()
    {
        var errors = new StringWriter();
        var realErrors = Console.Error;
        // The error stream belongs to the whole process, so the finally block has to put it back
        // even when a step fails.
        Console.SetError(errors);
        try
        {
            m_Host.StartMission();
            // Reads still work and all other file operations fail. This is set after the mission
            // has started, so an earlier save is there to compare with.
            m_Host.Files.Fails = operation => !operation.StartsWith("Read");
            Lose();
            m_Host.ClickWhenReady("Pay");
            Win();
            RunUntil(GameState.PostGame);
            m_Host.ClickWhenReady("Continue");
            m_Host.RunUntil(() => Scenes.CurrentName == "WorldMapScene");
        }
        finally
        {
            Console.SetError(realErrors);
        }

        Assert.Contains("The profile could not be saved", errors.ToString());
        var record = GameSettings.instance.map.id;
        // In memory the win counts, while the file still shows the 5000 coins and no objective
        // from before the failures.
        Assert.True(m_Host.Profile.GetLevelData(record).objectivesAchieved[0]);
        Assert.Equal((5000, false), (m_Host.ReadSave().currency, m_Host.ReadSave().GetLevelData(record).objectivesAchieved.Contains(true)));
    }

    [Fact]
    public void An_advert_skipped_after_a_win_does_not_stop_time()
    {
        m_Host.StartMission();
        Lose();
        m_Host.ClickWhenReady("Advert");
        Win();
        m_Host.RunFrames();

        m_Host.ClickButton("AdvertPanel/Skip");

        // Skipping normally returns to the offer, which holds the clock at 0.001; with the match
        // won there is no offer to return to.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Leaving_just_before_the_offer_is_due_never_opens_it()
    {
        m_Host.StartMission();
        Lose();
        m_Host.Run(3.8f);

        // At 3.8 seconds the offer is 0.2 away, and the following 0.4 carry the match past that
        // moment.
        Rules.Bail();
        m_Host.Run(0.4f);

        Assert.False(OfferIsOpen);
    }

    [Fact]
    public void Leaving_a_won_mission_from_the_pause_menu_goes_to_its_result_instead_of_giving_the_win_up()
    {
        m_Host.StartMission();
        Win();
        m_Host.Run(0.5f);

        m_Host.ClickButton("Pause");
        m_Host.ClickButton("Bail");

        // Bailing out cuts the usual wait after a win, 5 seconds and then 1 more, down to the last
        // second.
        Assert.Equal(1, RunUntil(GameState.PostGame), 0.1f);
        Assert.Equal((false, 1f), (InGameOptionsMenu.IsOpen, Clock.Scale));
        Assert.True(m_Host.ReadSave().GetLevelData(GameSettings.instance.map.id).objectivesAchieved[0]);
        m_Host.ClickWhenReady("Continue");
        m_Host.RunUntil(() => Scenes.CurrentName == "WorldMapScene");
    }

    [Fact]
    public void In_factory_mode_only_the_mission_script_runs()
    {
        // The match object appears only while the mission loads, so the flag is set from a hook
        // before each frame, as soon as there is a match to set it on.
        m_Host.BeforeFrame = () =>
        {
            if (Match.Exists)
                Match.m_FactoryMode = true;
        };
        m_Host.LoadMission();

        m_Host.RunUntil(() => Scenes.Find<Npc>() is not null);

        Assert.Equal((GameState.Inactive, true), (Match.state, Match.enemyWaves.factoryMode));
        // Waves still run, as an enemy has appeared, but the match has not left its first state
        // and no plane was made.
        Assert.Empty(GameManager.s_Planes);
    }

    /// <summary>
    /// Covers a stopped clock, the near stop of the offer and a faster one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.001f)]
    [InlineData(1.25f)]
    public void Minimising_never_sets_a_held_game_running(float scale)
    {
        m_Host.LoadMission(0, LevelDifficulty.HARD);
        Clock.Scale = scale;

        m_Host.World.SetPaused(true);
        // The scale reads the same during the pause, so there is no changed value that resuming
        // could restore wrongly.
        Assert.Equal(scale, Clock.Scale);
        m_Host.World.SetPaused(false);
        Assert.Equal(scale, Clock.Scale);
    }

    [Fact]
    public void A_PVP_run_is_sampled_each_second_and_uploaded_at_its_end()
    {
        StartPvp();
        m_Host.Run(3.5f);
        Assert.Equal(6, Match.playerRecord.scoreRecordList.Count);

        Win();
        RunUntil(GameState.PostGame);

        var upload = Assert.Single(m_Host.Web.Sent, message => message.Address.Contains("insertNetUsRecord"));
        Assert.Contains(new("missionLevel", "1"), upload.Form!);
        Assert.Contains(new("countryCd", "999"), upload.Form!);
    }

    [Fact]
    public void A_PVP_run_stops_sampling_at_its_limit_and_is_not_uploaded_when_too_short()
    {
        PVPNetworkManager.instance.maxRecordSeconds = 2;
        StartPvp();
        // The limit is a share of the waves, and the total is known only once the match is loaded,
        // which is why this is set after the start. The maximum of 2 seconds is set before it, so
        // that it holds from the first sample.
        PVPNetworkManager.instance.limitRaceRate = 2.5f / Match.enemyWaves.totalWave;

        Win();
        RunUntil(GameState.PostGame);

        Assert.Equal(2, Match.playerRecord.raceRecordList.Count);
        Assert.DoesNotContain(m_Host.Web.Sent, message => message.Address.Contains("insertNetUsRecord"));
    }

    [Fact]
    public void Bailing_from_PVP_stops_the_replays_and_uploads_nothing()
    {
        StartPvp();
        Log.Enabled = true;
        m_Host.Run(1.5f);
        // Seeing the line here gives its absence later some meaning.
        Assert.Contains(m_Host.LogLines, line => line.StartsWith("UpdatePVPScore"));

        m_Host.ClickButton("Pause");
        m_Host.ClickButton("Bail");
        m_Host.RunUntil(() => Scenes.CurrentName == "WorldMapScene");
        m_Host.LoadMission();
        // Lines from the PVP run and from loading are dropped, so any that follow would come from
        // replays still running in the new mission.
        m_Host.LogLines.Clear();
        m_Host.Run(3);

        Assert.DoesNotContain(m_Host.LogLines, line => line.StartsWith("UpdatePVPScore"));
        Assert.DoesNotContain(m_Host.Web.Sent, message => message.Address.Contains("insertNetUsRecord"));
    }

    /// <summary>
    /// Returns the seconds until the match reaches the state, which the tests compare with the
    /// expected delays.
    /// </summary>
    private float RunUntil(GameState state) => m_Host.RunUntil(() => Match.state == state);

    /// <summary>
    /// Achieves the first objective by sending its object a call by name. The assertion fails if
    /// nothing received the call, so a renamed method cannot turn a win into a silent no-op.
    /// </summary>
    private void Win() => Assert.True(NamedCall.Send(Rules.objectiveInstances[0].Owner, "Achieved"));

    // Again and again, because a hit can be evaded or meet a shield.
    private void Lose() => m_Host.RunUntil(() =>
    {
        m_Host.Plane.health.Damage(1e6f, false);
        return Rules.matchOver;
    });

    /// <summary>
    /// The order counts: the opponents' data is fetched on the world map, before the mission that
    /// uses it starts.
    /// </summary>
    private void StartPvp()
    {
        m_Host.GoToWorldMap();
        PVPNetworkManager.instance.GetNetDataSetWithAI();
        m_Host.StartMission(pvp: 0);
    }
}
