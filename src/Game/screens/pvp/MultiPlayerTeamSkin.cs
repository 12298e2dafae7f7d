/*
 * Keeps each member's score and wave under the member's index and redraws the team's total or its
 * bar whenever one of them changes. Valid indexes for both run from 0 to TeamList.Size - 1.
 */
namespace Planes.UI;

/// <summary>A team's row on the score board: its members' scores summed and their progress averaged.</summary>
public sealed class MultiPlayerTeamSkin : ScoreRow
{
    public Image winnerFlag = null!;
    public Image[] flagImage = [];
    public Text[] lvIdText = [];

    private readonly int[] score = new int[TeamList.Size];
    private readonly int[] race = new int[TeamList.Size];

    public void SetFlag(int index, Sprite? sprite) => flagImage[index].ShowOnly(sprite);

    public void SetMainIdColor() => lvIdText[0].color = Constant.PLAYER_TEXT_BLUE;

    public void SetLvIdText(int index, string text) => lvIdText[index].SetLiteral(text);

    public void SetScore(int index, int scoreOne)
    {
        score[index] = scoreOne;
        scoreText.text = $"{GetScore()}";
    }

    public void SetRace(int index, int currentWave, int totWave)
    {
        race[index] = currentWave;
        // Waves 3 and 5 of 10 count as 8 out of 20. The cast makes the product a long, so it
        // cannot overflow an int.
        SetRaceSlider(WidgetExtensions.Share(Sum(race), (long)totWave * race.Length));
    }

    public void SetRaceSlider(float rate) => SetScoreSlider(rate);

    public override long GetScore() => Sum(score);

    public override void ActiveWinnerFlag(bool active) => winnerFlag.Owner.Active = active;

    private static long Sum(int[] members)
    {
        // A long, because two int scores can add up to more than an int holds.
        var sum = 0L;
        foreach (var member in members)
            sum += member;
        return sum;
    }
}
