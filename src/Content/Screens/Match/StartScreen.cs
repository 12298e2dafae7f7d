/*
 * Builds a dimmed backdrop with one panel and hands the panel's texts, objective column and row
 * templates to SinglePlayerStartGameModal, whose OnStartClick the button calls.
 */
namespace Kestrova.Content;

/// <summary>The dialog that lists a mission's objectives before it starts, where start dialogs are switched on.</summary>
internal static class StartScreen
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Start");
        root.Dimmer();
        var panel = root.Panel("Panel", Area.Middle(960, 816));
        // Added after the panel, because the modal takes its parts from it and Entering refers to
        // it by the name "Panel". The button comes last, as Bind needs the modal.
        var screen = root.Add(new SinglePlayerStartGameModal
        {
            m_CanvasGroup = root.Entering("Panel"),
            m_LevelName = panel.Value("Mission", Area.Row(32, 96, 48), TextStyle.Title),
            m_ObjectiveList = panel.Column("Objectives", Area.Fill(40, 144, 40, 200), spacing: 8),
            m_AchievementHeadingPrefab = ObjectiveLines.Heading(),
            m_PrimaryObjectiveUiElement = ObjectiveLines.Detailed(),
            m_ObjectiveUiElement = ObjectiveLines.Detailed(),
        });
        panel.Button("Start", Area.Bottom(48, 560, 120), "START", Emphasis.Primary, "play").Bind(screen, open => open.OnStartClick());
        return root;
    }
}
