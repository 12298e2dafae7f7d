/*
 * Builds the requests of the country ranking and keeps the last replies that could be used. A
 * derived class gets a call from one of the Ask methods, waits for it, and passes its text to the
 * matching TryRead method, which fills userJoinInfo or scoreSet. A refused reply leaves the
 * earlier one in place until ForgetReplies.
 */
namespace Planes.Network;

/// <summary>What the ranking panel and the ranking test client share: the three scripts' addresses and the reading of their replies.</summary>
public abstract class RankingClient : Component
{
    protected const string QueryError = "There was an error getting the high score: ";
    protected const string JoinError = "There was an error posting the high score: ";

    private const string Rule = "--------------------------";

    public string wwwDomain = "";
    public int port = ServerAccess.RankingPort;
    public string folder = ServerAccess.Folder;
    public string joinCountryScorePHP = "joinCountryScore.php";
    public string selectCountrListPHP = "selectCountryList.php";
    public string selectUserPHP = "selectUser.php";
    public int defaultCountryCd = 999;
    public int defaultScore = 1;

    public ScoreSet scoreSet { get; private set; } = new();
    public UserJoinInfo userJoinInfo { get; private set; } = new();

    private static string secretKey => ServerAccess.RequestKey;

    /// <summary>
    /// The addresses are composed on every use, so the fields keep their bare script names and a
    /// changed setting holds from the next request on.
    /// </summary>
    private string joinCountryScoreURL => ServerAccess.RankingAddress(joinCountryScorePHP, wwwDomain, port, folder);
    private string selectCountrListURL => ServerAccess.RankingAddress(selectCountrListPHP, wwwDomain, port, folder);
    private string selectUserURL => ServerAccess.RankingAddress(selectUserPHP, wwwDomain, port, folder);

    /// <summary>
    /// Puts in new, empty objects instead of clearing the old ones, so a holder of an earlier reply
    /// keeps its contents.
    /// </summary>
    protected void ForgetReplies() => (scoreSet, userJoinInfo) = (new(), new());

    /// <summary>
    /// The hash covers the values in the order of the query, followed by the key, so reordering the
    /// pairs changes it.
    /// </summary>
    protected WebCall AskForUser((string, string)[] query)
    {
        Log.Info("Loading Scores");
        return ServerAccess.GetSigned(selectUserURL, secretKey, "Hash : ", query);
    }

    protected WebCall AskToJoin((string, string)[] query) =>
        ServerAccess.GetSigned(joinCountryScoreURL, secretKey, "Genereated Hash : ", query);

    /// <summary>
    /// Unlike the two requests above, this one carries no hash.
    /// </summary>
    protected WebCall AskForCountries(params (string, string)[] query)
    {
        Log.Info("Loading Scores");
        Log.Info($"URL : {selectCountrListURL}");
        return WebCall.Get(selectCountrListURL, query);
    }

    protected bool TryReadUser(string reply)
    {
        if (!ServerReplies.TryRead<UserJoinInfo>(reply, out var read))
            return false;
        Log.Info($"User Join Info : {read.COUNTRY_CD} - {read.USER_ID} - {read.SCORE}");
        // A reply that parses but has a blank id counts as no user. It has been logged by then,
        // yet userJoinInfo stays as it was.
        if (string.IsNullOrWhiteSpace(read.USER_ID))
            return false;
        userJoinInfo = read;
        return true;
    }

    /// <summary>
    /// Null elements are already gone, so the loop can read each line. An empty array succeeds and
    /// leaves an empty set.
    /// </summary>
    protected bool TryReadCountries(string reply)
    {
        if (!ServerReplies.TryReadList<CountryScore>(reply, out var countries))
            return false;
        scoreSet = new() { countryScoreList = countries };
        foreach (var country in countries)
        {
            Log.Info(Rule);
            Log.Info($"COUNTRY_CD : {country.COUNTRY_CD}");
            Log.Info($"PILOT : {country.PILOT}");
            Log.Info($"SCORE : {country.SCORE}");
            Log.Info(Rule);
        }
        return true;
    }

    protected static CountryDefinition LookUp(CountryScore line)
    {
        var country = CountryLibrary.s_Instance.GetDefForNumeric(line.COUNTRY_CD);
        Log.Info($"Get Country Full Name : {country.fullName}");
        return country;
    }
}
