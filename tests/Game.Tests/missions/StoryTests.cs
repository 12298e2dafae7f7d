/*
 * Plays the story dialogues from the world map and checks that they end in the lobby scene,
 * whether clicked through or skipped. Start wakes the player and begins a scenario by its id; the
 * tests then wait for a button before they act.
 */
namespace Kestrova.Game.Tests.Missions;

public sealed class StoryTests : IDisposable
{
    private readonly GameHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData("Prolog")]
    [InlineData("Epilog")]
    public void A_story_types_every_line_whole_waits_for_a_click_and_ends_in_the_hangar(string id)
    {
        var story = Start(id);
        foreach (var cut in story.scenarioGroup.Single(group => group.scenarioId == id).scenarioAnimAry)
        {
            m_Host.RunUntil(() => m_Host.CanClick("Next"));
            var box = story.dialogLayoutLib.Single(layout => layout.dialogColor == cut.dialogColor);
            // Next can be clicked once the line is typed out, so the text must be complete by now.
            Assert.Equal(cut.message, box.messageText.text);
            Assert.Same(box.rect, box.rect.Parent!.Children[^1]);
            m_Host.ClickButton("Next");
        }

        m_Host.RunUntil(() => Scenes.CurrentName == GameSettings.s_LobbySceneName, 3);
    }

    [Fact]
    public void A_story_goes_on_by_itself_and_can_be_skipped()
    {
        var story = Start("Prolog");
        m_Host.RunUntil(() => story.skipButton.Owner.Active);
        // Without a click the skip button goes away again after 5 s.
        Assert.Equal(5, m_Host.RunUntil(() => !story.skipButton.Owner.Active), 0.1f);

        m_Host.ClickButton("Skip");
        m_Host.RunUntil(() => Scenes.CurrentName == GameSettings.s_LobbySceneName, 2);
    }

    private ScenarioAnimation Start(string id)
    {
        m_Host.GoToWorldMap();
        // The story lies inactive in the scene, so the search must include such objects, and it is
        // switched on before it starts.
        var story = Scenes.Find<ScenarioAnimation>(includeInactive: true)!;
        story.Enabled = story.Owner.Active = true;
        story.StartAnim(id);
        return story;
    }
}
