namespace Planes.UI;

/// <summary>One PVP participant's row on the waiting screen, the score board or the result ranking.</summary>
public sealed class MultiPlayerSkin : ScoreRow
{
    public Image? winnerMark;
    public Text? RankingNo;
    public Image flagImage = null!;
    public Text lvIdText = null!;
    public Text? rewardCoinText;

    private int score;

    /// <summary>Shows who it is: level, id, flag and colour.</summary>
    public void Introduce(NetUsRecord participant, int colorIndex)
    {
        SetLvIdText(participant.LevelAndId);
        SetFlag(CountryLibrary.s_Instance.GetCountryFlag(participant.countryCd));
        SetTeamColor(colorIndex);
    }

    public void SetRankingNo(string? rankingNo) => RankingNo?.text = rankingNo ?? RankingNo.text;

    public void SetWinnerOn() => ActiveWinnerFlag(true);

    public void SetWinnerOff() => ActiveWinnerFlag(false);

    public override void ActiveWinnerFlag(bool active) => winnerMark?.Owner.Active = active;

    public void SetWinnerMark(Sprite? mark) => winnerMark?.sprite = mark;

    public void SetRewardCoin(int coin) => rewardCoinText?.text = coin.ToDecimal();

    public void SetMainIdColor() => lvIdText.color = Constant.PLAYER_TEXT_BLUE;

    public void SetLvIdText(string text) => lvIdText.SetLiteral(text);

    public void SetFlag(Sprite? sprite) => flagImage.ShowOnly(sprite);

    /// <summary>Rolls to the score if the score text can, and else shows it at once.</summary>
    public void SetScoreAnimText(int paramScore)
    {
        if (scoreText.Owner.Find<NumberDisplay>() is { } numberDisplay)
            numberDisplay.SetTargetValue(paramScore);
        else
            scoreText.text = paramScore.ToDecimal();
    }

    public void SetScore(int newScore) => score = newScore;

    public override long GetScore() => score;
}
