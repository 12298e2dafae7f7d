/*
 * Drives a running game past the campaign's texts: first the world map and the story, then one
 * match up to its end screen. The steps are lazy and mostly reuse the same object, so the caller
 * has to look at each one before it asks for the next. The match starts only when the steps on the
 * map are used up.
 */
namespace Kestrova.Content.Tests;

/// <summary>Shows the story, and every mission's name, objectives and boss. Each step yields the object that then shows one.</summary>
internal static class CampaignExhibits
{
    /// <summary>What the play camera sees of a title, in world units, less a margin.</summary>
    public const float TitleWidth = 19;

    public static IEnumerable<SceneObject> Show(GameHost game, Inventory content) => OnTheMap(game).Concat(InAMatch(game, content));

    private static IEnumerable<SceneObject> OnTheMap(GameHost game)
    {
        game.GoToWorldMap();
        var select = Scenes.Find<LevelSelect>()!;
        for (var mission = 0; mission < select.m_MapList.Count; mission++)
        {
            select.ChangeLevelDifficulty();
            select.OnSelectLevel(mission);
            select.ShowStartGameModal();
            game.RunFrames(2);
            yield return select.Owner.Root;
            // Runs when the caller asks for the next step, so the modal is still open while it is
            // looked at.
            select.m_SelectLevelModal!.CancelMission();
        }

        var story = Scenes.Find<ScenarioAnimation>(includeInactive: true)!;
        story.scenarioCanvas.Active = true;
        foreach (var cut in story.scenarioGroup.SelectMany(group => group.scenarioAnimAry))
        {
            // A cut names only a colour, and the first layout of that colour supplies its box. A
            // colour without a layout throws.
            var box = story.dialogLayoutLib.First(layout => layout.dialogColor == cut.dialogColor);
            yield return Typed(box.rect, box.messageText, cut.messageId);
            if (cut.isLocationAnim)
                yield return Typed(cut.locationObj!, cut.locationText!.Owner.Get<Text>(), cut.lcoationString);
        }
    }

    // A line that shrank while it was being typed would jump, so it has to fit at full size.
    private static SceneObject Typed(SceneObject box, Text label, string key)
    {
        (box.Active, label.shrinkToFit) = (true, false);
        label.LocalizedTextExt(key);
        return box;
    }

    private static IEnumerable<SceneObject> InAMatch(GameHost game, Inventory content)
    {
        game.StartMission();
        // Missions share objectives, so one of each wording is enough.
        var objectives = content.All<Objective>()
            .DistinctBy(objective => (objective.objectiveDescription, objective.objectiveSummary)).ToList();
        var line = game.Match.m_SinglePlayerHud!.Owner.FindInChildren<ObjectiveUI>(includeInactive: true)!;
        // Waits for the match to bring up its own objective line before that line is filled with
        // others.
        game.RunUntil(() => line.IsRunning);
        foreach (var objective in objectives)
        {
            line.Setup(objective, useSummary: true);
            yield return line.Owner;
        }

        // Two lines, as in the warning itself: the word and then the boss's name, taken by the
        // same TitleOf that gathers the keys. Bosses with the same title give equal pairs, which
        // Distinct merges.
        var warnings = content.All<EnemyWaves>().Select(script => script.boss).OfType<SceneObject>()
            .Select(boss => (0, $"{"WARNING".LocalizedText()}\r\n{TextKeys.TitleOf(boss).LocalizedText()}"));
        foreach (var (style, title) in warnings.Distinct().Concat([(1, "MISSION|COMPLETE"), (2, STR.MISSION_FAILED), (3, "GET READY")]))
        {
            game.Match.PlayBigTitle(style, title);
            game.RunFrames(2);
            yield return HUDController.instance.vfxTitle.Owner;
        }

        var rules = (SinglePlayerRulesProcessor)game.Match.rulesProcessor;
        // Has to come last, as it leads the match to its end screen. The row is looked up only
        // when Continue can be clicked.
        rules.ObjectiveAchieved(rules.objectiveInstances[0]);
        game.RunUntil(() => game.CanClick("Continue"));
        var row = game.Match.endGameModal!.Owner.FindInChildren<SinglePlayerCompleteModalAchievement>()!;
        foreach (var objective in objectives)
        {
            // The end screen gets the full description, where the line in the match was given the
            // summary.
            row.textbox.text = objective.objectiveDescription;
            yield return row.Owner;
        }
    }
}
