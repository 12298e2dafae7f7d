namespace Kestrova.Game.Tests;

/// <summary>Short ways through a match, for tests of its screens.</summary>
internal static class MatchSteps
{
    extension(GameHost game)
    {
        public HUDController Hud => HUDController.instance;

        public SinglePlayerRulesProcessor Rules => (SinglePlayerRulesProcessor)game.Match.m_RulesProcessor;

        /// <summary>Starts the first mission and calls its enemies off.</summary>
        public void StartQuietMatch(LevelDifficulty difficulty = LevelDifficulty.NORMAL, int? pvp = null)
        {
            game.LoadMission(0, difficulty, pvp);
            game.CallEnemiesOff();
        }

        public void CallEnemiesOff()
        {
            game.RunUntil(() => game.Match.Exists && !game.Hud.m_HudParent!.Active);
            game.RunUntil(() => game.Hud.m_HudParent!.Active);
            game.Match.enemyWaves.StopRoutines();
            game.RunUntil(() => game.Match.state == GameState.Playing);
        }

        /// <summary>Wins or loses the match and runs on until its result screen opens.</summary>
        public MultiPlayerCompleteModal Finish(bool won)
        {
            game.Match.remainLife = 0;
            if (won)
                game.Rules.ObjectiveAchieved(game.Rules.m_ObjectiveInstances[0]);
            else
                game.Rules.PlaneDies(game.Plane);
            game.RunUntil(() => game.Match.endGameModal!.Owner.Active);
            return (MultiPlayerCompleteModal)game.Match.endGameModal!;
        }

        /// <summary>Replaces the mission's objectives by three worth 1000, 1200 and 1500 coins, with a part, a gem and a box.</summary>
        public void SetObjectives(params LockState[] states)
        {
            Objective[] objectives =
            [
                new() { m_GearReward = 0, m_IsPrimaryObjective = true },
                new() { m_GearReward = 10 },
                new() { m_GearReward = 25 },
            ];
            objectives[0].dropSystem.partsDrop =
                [new() { partsId = 5, fromLevel = 7, toLevel = 9, probability = 0 }, new() { probability = -1 }];
            objectives[1].dropSystem.gemDrop = [new() { gemId = 2, fromLevel = 3 }];
            objectives[2].dropSystem.randomDrop = [new()];
            foreach (var (objective, state) in objectives.Zip(states))
                game.Spawn(objective).TrySetLockState(state, blockingState: LockState.PreviouslyUnlocked);
            game.Rules.m_ObjectiveInstances = objectives;
        }

        /// <summary>Opens the waiting screen from the world map, for the first mission.</summary>
        public MultiplayerWaitingModal OpenWaitingScreen(int variant)
        {
            if (Scenes.CurrentName != GameSettings.s_LevelSceneName)
                game.GoToWorldMap();
            var select = Scenes.Find<LevelSelect>()!;
            select.OnSelectLevel(0);
            select.SetPVPIndex(variant);
            select.OnStartMultiPlayer();
            return select.m_MultiPlayerWaitingModal;
        }

        public RankingPanel OpenRanking()
        {
            game.ClickWhenReady("Ranking");
            game.Run(0.5f);
            return Scenes.Find<RankingPanel>()!;
        }
    }

    /// <summary>A select reply of recorded runs that end on these scores, named R0, R1 and so on.</summary>
    public static string Rivals(params int[] finalScores) => Json.Write(finalScores.Select((score, i) => new NetUsRecord
    {
        userId = $"R{i}",
        userLevel = 3,
        userScore = 1800 - 600 * i,
        totalScore = score,
        scoreRecordList = [0, score],
        raceRecordList = [0, 1],
    }).ToList());

    public static List<MultiPlayerSkin> RowsOf(Component screen) => screen.Owner.FindAllInChildren<MultiPlayerSkin>();
}
