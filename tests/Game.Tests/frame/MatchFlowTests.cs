namespace Kestrova.Game.Tests;

public sealed class MatchFlowTests : IDisposable
{
    private readonly GameHost m_Host = new();

    private GameManager Match => m_Host.Match;

    private SinglePlayerRulesProcessor Rules => (SinglePlayerRulesProcessor)Match.rulesProcessor;

    private bool OfferIsOpen => Match.adsLifeModal.Owner.Active;

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(LevelDifficulty.NORMAL, 1f)]
    [InlineData(LevelDifficulty.NIGHTMARE, 1.5f)]
    public void AWinRunsFromTheCurtainToTheResultAndBackToTheMap(LevelDifficulty difficulty, float scale)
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
        Assert.Equal((1, MenuPage.Lobby), (Clock.Scale, MainMenuUI.s_ReturnPage));
        Assert.False(Match.Exists);
    }

    [Fact]
    public void APaidContinueCostsItsPriceOnceAndIsTheOnlyOne()
    {
        m_Host.StartMission();
        Lose();
        Assert.Equal(4, m_Host.RunUntil(() => OfferIsOpen), 0.1f);
        Assert.Equal(0.001f, Clock.Scale);

        m_Host.ClickButton("Pay");
        Assert.Equal((4100, 1f, GameState.Playing), (m_Host.ReadSave().currency, Clock.Scale, Match.state));
        Assert.False(m_Host.Plane.health.IsPlayerDead());

        Lose();
        Assert.Equal(4, RunUntil(GameState.PostGame), 0.1f);
        Assert.False(OfferIsOpen);
    }

    [Fact]
    public void ADeclinedContinueEndsInTheResultScreen()
    {
        m_Host.StartMission();
        Lose();

        m_Host.ClickWhenReady("End");

        Assert.Equal(4, RunUntil(GameState.PostGame), 0.1f);
        Assert.True(Match.endGameModal!.Owner.ActiveInTree);
        Assert.Equal(0, m_Host.Profile.GetTotalMedalCount());
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndContinuesTheMatch()
    {
        m_Host.StartMission();
        Lose();
        m_Host.ClickWhenReady("Advert");
        m_Host.ClickButton("AdvertPanel/Skip");
        Assert.True(OfferIsOpen);

        m_Host.ClickButton("Advert");

        Assert.Equal(5, m_Host.RunUntil(() => !OfferIsOpen), 0.1f);
        Assert.Equal((5000, 1f, false), (m_Host.Profile.currency, Clock.Scale, m_Host.Plane.health.IsPlayerDead()));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4.5f)]
    public void AWinAfterALossWithdrawsTheOffer(float secondsLater)
    {
        m_Host.StartMission();
        Lose();
        m_Host.Run(secondsLater);

        Win();
        m_Host.Run(3);

        Assert.False(OfferIsOpen);
        RunUntil(GameState.PostGame);
        Assert.True(Rules.missionSuccessfullyCompleted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.001f)]
    [InlineData(1.25f)]
    public void MinimisingNeverSetsAHeldGameRunning(float scale)
    {
        m_Host.LoadMission(0, LevelDifficulty.HARD);
        Clock.Scale = scale;

        m_Host.World.SetPaused(true);
        Assert.Equal(scale, Clock.Scale);
        m_Host.World.SetPaused(false);
        Assert.Equal(scale, Clock.Scale);
    }

    [Fact]
    public void APvpRunIsSampledEachSecondAndUploadedAtItsEnd()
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
    public void BailingFromPvpStopsTheReplaysAndUploadsNothing()
    {
        StartPvp();
        Log.Enabled = true;
        m_Host.Run(1.5f);
        Assert.Contains(m_Host.LogLines, line => line.StartsWith("UpdatePVPScore"));

        m_Host.ClickButton("Pause");
        m_Host.ClickButton("Bail");
        m_Host.RunUntil(() => Scenes.CurrentName == "WorldMapScene");
        m_Host.LoadMission();
        m_Host.LogLines.Clear();
        m_Host.Run(3);

        Assert.DoesNotContain(m_Host.LogLines, line => line.StartsWith("UpdatePVPScore"));
        Assert.DoesNotContain(m_Host.Web.Sent, message => message.Address.Contains("insertNetUsRecord"));
    }

    [Fact]
    public void ARequestWaitsForTheOpeningCurtainAndTheLastOneWins()
    {
        m_Host.LoadMission();

        GameSettings.instance.EnterWorldMapScene();
        GameSettings.instance.ReturnToMenu(MenuPage.Home);

        Assert.Equal(1.5f, m_Host.RunUntil(() => Scenes.CurrentName == "LobbyScene"), 0.1f);
    }

    [Fact]
    public void TheWorldMapPlaysEachStoryOnceWhenItIsDue()
    {
        Assert.True(EnterWorldMapAndSeeAStory());
        Assert.True(m_Host.ReadSave().GetAnimLevelData("Prolog").resultAnim);
        Assert.False(EnterWorldMapAndSeeAStory());

        m_Host.Profile.GetLevelData(Scenes.Find<LevelSelect>(includeInactive: true)!.GetLastLevel().id).objectivesAchieved.Add(true);
        Assert.True(EnterWorldMapAndSeeAStory());
        Assert.False(EnterWorldMapAndSeeAStory());

        bool EnterWorldMapAndSeeAStory()
        {
            m_Host.Load("WorldMapScene");
            return Scenes.Find<LevelManager>()!.scenarioAnimation.IsRunning;
        }
    }

    [Theory]
    [InlineData(2.4f, 5, 0, 30, 9)]
    [InlineData(2.5f, 50, 0, 120, 36)]
    [InlineData(2.4f, 5, 10, 300, 90)]
    public void AGunPredictsItsShotsAndTheirEffects(float fireRate, float sequence, int subShots, int shots, int impacts)
    {
        var script = new SceneObject("Shot").Add(new TrailingShot { usingShot = subShots > 0, shotCount = subShots });
        var table = new Dictionary<SceneObject, int>();

        m_Host.Profile.GetProjectilePoolPredict(table, script.Owner, new() { shotSpawn = new SceneObject[3], sequeCount = sequence }, fireRate);

        Assert.Equal((shots, shots), (table[script.Owner], table[script.Trail]));

        // The share is a single-precision product, which can lie a hair above the whole number.
        Assert.InRange(table[script.Impact], impacts, impacts + 1);
    }

    private float RunUntil(GameState state) => m_Host.RunUntil(() => Match.state == state);

    private void Win() => Assert.True(NamedCall.Send(Rules.objectiveInstances[0].Owner, "Achieved"));

    // Again and again, because a hit can be evaded or meet a shield.
    private void Lose() => m_Host.RunUntil(() =>
    {
        m_Host.Plane.health.Damage(1e6f, false);
        return Rules.matchOver;
    });

    private void StartPvp()
    {
        m_Host.GoToWorldMap();
        PVPNetworkManager.instance.GetNetDataSetWithAI();
        m_Host.StartMission(pvp: 0);
    }

    private sealed class TrailingShot : Projectile
    {
        public SceneObject Trail { get; } = new("Trail");

        public SceneObject Impact { get; } = new("Impact");

        public override void GetPredictPoolList(List<SceneObject> predictPoolList, System.Text.StringBuilder? statisticsSB) =>
            predictPoolList.AddRange([Trail, Impact]);
    }
}
