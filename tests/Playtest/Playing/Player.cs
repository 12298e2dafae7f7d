using System.Diagnostics;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Finds the way through the game by pointer and keys alone: title, story, map, briefing, match and result.</summary>
internal sealed class Player(GameHost host, long seed = 1)
{
    // Real seconds; a mission that lasts longer is taken for one that never ends.
    private const float LongestMatch = 900;

    private readonly RandomStream m_Form = new(seed);

    public GameHost Host => host;

    /// <summary>From the title, the hangar or a result screen.</summary>
    public void GoToWorldMap() => WalkUntil(() => host.CanClick("Difficulty"), "Skip", "Continue", "Missions");

    public void GoToHangar() => WalkUntil(() => host.CanClick("Missions"), "Skip", "Continue", "Home");

    /// <summary>Plays a mission, counted from 0, up to the point where its result screen has paid out.</summary>
    /// <param name="versus">The index of a PVP variant, to race rivals from the server.</param>
    public MissionResult Play(int mission, LevelDifficulty difficulty, bool flies = true, int? versus = null)
    {
        var wall = Stopwatch.StartNew();
        OpenBriefing(mission, difficulty);
        var coins = host.Profile.currency;
        if (versus is { } variant)
            host.ClickButton($"Briefing/Variant{variant + 1}");
        host.ClickButton(versus is null ? "Briefing/Start" : "Briefing/StartVersus");
        host.RunUntil(() => host.Match.Exists && host.Match.state == GameState.Playing);

        var (start, bossShown, lowestHealth) = (Clock.Time, (float?)null, 1f);
        var pilot = new Pilot(host.World.Input, m_Form.Range(0, int.MaxValue));
        var rules = (SinglePlayerRulesProcessor)host.Match.rulesProcessor;
        host.RunUntil(timeLimit: LongestMatch, description: $"mission {mission} on {difficulty} ends", condition: () =>
        {
            if (flies)
                pilot.Fly(host.Plane, host.Match.mainCamera, host.FrameSeconds);
            if (host.Match.enemyWaves.boss is { ActiveInTree: true })
                bossShown ??= Clock.Time;
            lowestHealth = Maths.Clamp(host.Plane.health.currentHealth / host.Plane.health.m_StartingHealth, 0, lowestHealth);
            return host.Match.isPauseLock || host.Match.state == GameState.RoundEnd;
        });
        var end = Clock.Time;
        pilot.LetGo();
        host.RunFrames(2);

        WalkUntil(() => host.CanClick("Continue"), "ContinueOffer/End");
        var won = rules.missionSuccessfullyCompleted;
        return new(
            mission,
            $"{difficulty}".ToLowerInvariant(),
            won,
            won ? rules.objectiveInstances.Count(objective => objective.lockState != LockState.Locked) : 0,
            host.Plane.score,
            host.Profile.currency - coins,
            (int)(end - start),
            (int)((bossShown ?? end) - start),
            Math.Round(lowestHealth, 2),
            Math.Round(wall.Elapsed.TotalSeconds, 2));
    }

    public void OpenBriefing(int mission, LevelDifficulty difficulty)
    {
        GoToWorldMap();
        while (GameSettings.instance.levelDifficulty != (int)difficulty)
            host.ClickButton("Difficulty");

        // Back to the start of the route, then forwards until the mission's marker is in reach.
        var marker = $"Mission{mission + 1}/Open";
        for (var turn = 0; turn < 60 && !host.CanClick(marker); turn++)
        {
            host.TurnWheel(Screen.Size / 2, turn == 0 ? -20 : 1);
            host.Run(1.5f);
        }
        host.ClickButton(marker);
        host.RunUntil(() => host.CanClick("Briefing/Start"));
    }

    /// <summary>Clicks whichever of the buttons shows, and through the title, until the condition holds.</summary>
    private void WalkUntil(Func<bool> arrived, params string[] buttons)
    {
        const float Pause = 0.25f;
        for (var waited = 0f; !arrived(); waited += Pause)
        {
            if (waited > 90)
            {
                var clickable = string.Join(", ", host.Clickable().Select(control => control.Owner));
                throw new TimeoutException($"No way on from {Scenes.CurrentName}. Clickable: {clickable}");
            }
            if (Scenes.CurrentName == Content.GameContent.FirstScene)
                host.Click(Screen.Size / 2);
            else if (buttons.Append("Notice/Close").FirstOrDefault(host.CanClick) is { } button)
                host.ClickButton(button);
            host.Run(Pause);
        }
    }
}
