namespace Planes.UI;

/// <summary>The measure by which the countries are sorted and shown.</summary>
public enum ScoreMode
{
    Total,
    Pilot,
    Score,
}

/// <summary>One country's line of the ranking.</summary>
public sealed class CountryScore
{
    public int COUNTRY_CD;
    public int PILOT;
    public int SCORE;

    /// <summary>Never below 0, whatever a server sends.</summary>
    public ulong TOTAL => (ulong)Math.Max(SCORE + PILOT * 10000L, 0);
}

/// <summary>The countries of the last list reply.</summary>
public sealed class ScoreSet
{
    public List<CountryScore> countryScoreList = [];
}

/// <summary>The player's registration as the server holds it.</summary>
public sealed class UserJoinInfo
{
    public string USER_ID = "";
    public int COUNTRY_CD;
    public int SCORE;
    public string USE_DATE = "";
}
