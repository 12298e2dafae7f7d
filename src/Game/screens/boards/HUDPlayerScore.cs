namespace Planes.UI;

/// <summary>The score display of team modes: a coloured icon and a score for each team, and the target.</summary>
public sealed class HUDPlayerScore : Component
{
    public Text? m_TargetValue;
    public SceneObject[] m_ScoreParent = [];
    public Image[] m_TeamIcons = [];
    public Text[] m_TeamScores = [];

    public void UpdateScoreDisplay(Color[] colours, int[] scores)
    {
        for (var i = 0; i < m_ScoreParent.Length; i++)
        {
            m_ScoreParent[i].Active = i < colours.Length;
            if (i < colours.Length && i < scores.Length)
                (m_TeamIcons[i].color, m_TeamScores[i].text) = (colours[i], scores[i].ToDecimal());
        }
    }

    protected override void OnFirstFrame()
    {
        if (GameSettings.s_InstanceExists)
            m_TargetValue?.text = GameSettings.s_Instance.scoreTarget.ToDecimal();
    }
}
