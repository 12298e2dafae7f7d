/*
 * Feeds events straight to a SinglePlayerRulesProcessor, with no mission scene, and checks how the
 * objectives and the match judge them. Rules spawns a processor around the given objectives,
 * Happen turns a word such as boss-dies into an actor and a call on that processor, and Result
 * sums up the match. Assertions read objectiveInstances, the match's own set, because changes
 * there are separate from the templates a test made. Time passes only when a test runs the host.
 */
namespace Kestrova.Game.Tests.Missions;

public sealed class ObjectiveTests : IDisposable
{
    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.1f };

    public void Dispose() => m_Host.Dispose();

    /// <summary>Each kind as the primary objective: the match must still be open before the last event, and then stand as given.</summary>
    [Theory]
    [InlineData(typeof(AllWaveClear), "boss-dies waves-end second second", "won")]
    [InlineData(typeof(KillTarget), "enemy-dies ally-dies boss-arrives boss-dies", "won")]
    [InlineData(typeof(Chase), "ally-arrives plane-arrives boss-dies", "won")]
    [InlineData(typeof(Chase), "boss-arrives", "lost")]
    [InlineData(typeof(NpcKillLimit), "enemy-dies ally-dies enemy-dies", "won")]
    [InlineData(typeof(TargetNpcKillLimit), "enemy-dies ally-dies ally-dies boss-dies", "won")]
    [InlineData(typeof(ChaseAndDestroy), "boss-dies ally-dies ally-dies", "won")]
    [InlineData(typeof(ChaseAndDestroy), "ally-arrives boss-arrives", "lost")]
    [InlineData(typeof(Collection), "model-arrives plane-collects model-collects", "won")]
    [InlineData(typeof(Escort), "ally-dies plane-arrives boss-arrives", "won")]
    [InlineData(typeof(Escort), "boss-dies", "lost")]
    [InlineData(typeof(EscortUntilTargetDies), "enemy-dies boss-dies", "won")]
    [InlineData(typeof(EscortUntilTargetDies), "ally-dies boss-dies", "open")]
    [InlineData(typeof(GetToLocation), "boss-arrives plane-collects plane-arrives", "won")]
    [InlineData(typeof(TimedSuccess), "second second second", "won")]
    [InlineData(typeof(TimedFailure), "second second second", "lost")]
    public void Every_kind_judges_itself(Type kind, string events, string result)
    {
        var objective = (Objective)Activator.CreateInstance(kind)!;
        // As the primary objective its verdict decides the match. Timed kinds get 2.5 s, so two
        // one-second events leave the match open and the third settles it.
        objective.m_IsPrimaryObjective = true;
        (objective as TimedObjective)?.m_Timer = 2.5f;
        var rules = Rules(objective);

        foreach (var happening in events.Split(' '))
        {
            Assert.Equal("open", Result(rules));
            Happen(rules, happening);
        }

        Assert.Equal(result, Result(rules));
        // Both a lost and an open match must leave the objective Locked.
        Assert.Equal(result == "won" ? LockState.NewlyUnlocked : LockState.Locked, rules.objectiveInstances[0].lockState);
    }

    [Theory]
    [InlineData("boss-arrives", "boss-dies", LockState.Locked)]
    [InlineData("boss-dies", "boss-arrives", LockState.NewlyUnlocked)]
    public void A_secondary_objective_keeps_its_first_verdict(string first, string second, LockState verdict)
    {
        // Chase is not primary here, so its verdict does not end the match and the second event
        // still reaches it. Once the boss has arrived the chance is gone, and a later kill must
        // not unlock it.
        var rules = Rules(new Chase());
        Happen(rules, first);
        Happen(rules, second);

        Assert.Equal(verdict, rules.objectiveInstances[0].lockState);
    }

    /// <summary>An escorted ship that sinks is the player's loss, not a kill.</summary>
    [Theory]
    [InlineData(typeof(NpcKillLimit), "escort-dies", LockState.Locked)]
    [InlineData(typeof(NpcKillLimit), "escort-dies enemy-dies", LockState.NewlyUnlocked)]
    [InlineData(typeof(TargetNpcKillLimit), "escort-dies", LockState.Locked)]
    [InlineData(typeof(NpcKillLimitPercent), "escort-dies", LockState.Locked)]
    public void A_kill_count_leaves_out_the_ship_under_escort(Type kind, string events, LockState verdict)
    {
        // The limit drops to one kill, so a single death counted by mistake would unlock the
        // objective. A kind that is neither sort of KillLimit makes the casts null, which skips
        // the assignments.
        var objective = (Objective)Activator.CreateInstance(kind)!;
        (objective as KillLimit<Npc>)?.m_KillsForSuccess = 1;
        (objective as KillLimit<TargetNpc>)?.m_KillsForSuccess = 1;
        var rules = Rules(objective);

        foreach (var happening in events.Split(' '))
            Happen(rules, happening);

        Assert.Equal(verdict, rules.objectiveInstances[0].lockState);
    }

    [Fact]
    public void Timers_stand_still_once_the_result_is_known_and_go_on_after_a_continue()
    {
        var rules = Rules(new TimedFailure { m_Timer = 3 }, new TimedSuccess { m_Timer = 3 });
        m_Host.Run(2);
        rules.PlaneDies(null!);
        m_Host.Run(5);
        // Seven seconds have passed, but the timers stopped at 2 with the plane's death.
        // TimedFailure starts out unlocked and loses that when its time is up; TimedSuccess works
        // the other way round.
        Assert.Equal([LockState.NewlyUnlocked, LockState.Locked], rules.objectiveInstances.Select(objective => objective.lockState));

        // Clearing the flag stands for the continue. The timers go on from 2 s, so another 1.2 s
        // takes both past their 3.
        rules.matchOver = false;
        m_Host.Run(1.2f);
        Assert.Equal([LockState.Locked, LockState.NewlyUnlocked], rules.objectiveInstances.Select(objective => objective.lockState));
        Assert.Equal("Survive: 3s", rules.objectiveInstances[1].objectiveSummary);
    }

    [Fact]
    public void Templates_describe_themselves()
    {
        Assert.Equal("Finish primary objective in 12.5 seconds", new TimedFailure { m_Timer = 12.5f }.objectiveDescription);
        // No timer is set here, nor a kill limit in the next line, so 30 and 2 are the defaults.
        Assert.Equal("Hold out 30s", new TimedSuccess { m_ObjectiveSummaryText = "Hold out" }.objectiveSummary);
        Assert.Equal("Kill 2 escorting tank", new NpcKillLimit { m_IsSecondaryEnemy = true }.objectiveDescription);
        Assert.Equal("KEEP HEALTH ABOVE 50%", new DontTakeDamage { m_HealthRatio = 0.5f }.objectiveDescription);
    }

    [Fact]
    public void A_mark_on_a_template_does_not_reach_the_match_and_a_primary_achievement_overturns_a_loss()
    {
        var template = new KillTarget { m_IsPrimaryObjective = true };
        // Had the mark been carried into the match, the final state would be PreviouslyUnlocked
        // instead of NewlyUnlocked.
        template.SetPreviouslyUnlocked();
        var rules = Rules(template);

        rules.PlaneDies(null!);
        Assert.Equal("lost", Result(rules));
        Happen(rules, "boss-dies");
        // A second death checks the other direction: a win, once reached, is not overturned.
        rules.PlaneDies(null!);

        Assert.Equal(("won", LockState.NewlyUnlocked), (Result(rules), rules.objectiveInstances[0].lockState));
    }

    [Fact]
    public void Colours_and_awards_hold_beyond_their_tables()
    {
        var rules = new RulesProcessor();
        // Eight requests go beyond the six colours that must differ; the last two need only return
        // something.
        var colors = Enumerable.Range(0, 8).Select(_ => rules.GetColorProvider().GetColor(Color.Black)).ToArray();

        Assert.Equal(6, colors.Take(6).Distinct().Count());
        // Ranks 0 and 9 show that the text copes at both ends, and rank 8 below that the award
        // falls to 0 instead of failing.
        Assert.Equal(["You ranked 0th", "You ranked 2nd", "You ranked 9th"], new[] { 0, 2, 9 }.Select(rules.GetAwardText));
        Assert.Equal([100, 12, 0], new[] { 1, 4, 8 }.Select(rules.GetAwardAmount));
    }

    /// <summary>
    /// missionSuccessfullyCompleted counts only after the round has ended; until then the answer is
    /// open, whatever the flag says.
    /// </summary>
    private static string Result(SinglePlayerRulesProcessor rules) =>
        !rules.IsEndOfRound() ? "open" : rules.missionSuccessfullyCompleted ? "won" : "lost";

    /// <summary>
    /// Each objective sits on an object of its own, and the order of the arguments is the order of
    /// objectiveInstances.
    /// </summary>
    private SinglePlayerRulesProcessor Rules(params Objective[] objectives) =>
        m_Host.Spawn(new SinglePlayerRulesProcessor { objectives = [.. objectives.Select(objective => new SceneObject("Objective").Add(objective))] });

    /// <summary>
    /// The first word picks the actor and the last one the event. The actor is built anew for each
    /// call, so "ally-dies ally-dies" is the loss of two ships, not of one ship twice.
    /// </summary>
    private void Happen(SinglePlayerRulesProcessor rules, string happening)
    {
        var words = happening.Split('-');
        var actor = new SceneObject(words[0]).Add<Component>(words[0] switch
        {
            "boss" => new TargetNpc { m_IsPrimaryObjective = true },
            "ally" or "escort" => new TargetNpc(),
            "plane" => new PlaneManager(),
            "model" => new PlaneDisplay(),
            _ => new Npc(),
        });
        // An escort is the same TargetNpc as an ally; only this hull tells them apart, so it must
        // be in place before the rules hear of the death.
        if (words[0] == "escort")
            new SceneObject("Hull", actor.Owner) { Tag = Tags.Player }.Add(new ColliderLinker { npcReceiver = (Npc)actor });
        // A lone word such as "second" falls through to the default and lets 1 s pass. So does a
        // misspelt event, without any error.
        switch (words[^1])
        {
            case "dies": rules.DestroyNpc((Npc)actor); break;
            case "arrives": rules.EntersZone(actor.Owner, new TargetZone()); break;
            case "collects": rules.EntersZone(actor.Owner, new Collectible()); break;
            case "end": rules.WaveEnd(); break;
            default: m_Host.Run(1); break;
        }
    }
}
