namespace Planes.UI;

/// <summary>What the row of one PVP participant and the row of a team share: a bar, a score and a colour patch.</summary>
public abstract class ScoreRow : Component
{
    public Slider scoreRateSlider = null!;
    public Text scoreText = null!;
    public Image teamColor = null!;
    public Color[] teamColorLib = [];

    public abstract long GetScore();

    public abstract void ActiveWinnerFlag(bool active);

    public void SetScoreSlider(float rate) => scoreRateSlider.Value = rate;

    public void SetScoreText(string paramScore) => scoreText.SetLocalized(paramScore);

    public void SetTeamColor(int teamIndex) => teamColor.color = teamColorLib[teamIndex];
}
