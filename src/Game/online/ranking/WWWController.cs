/*
 * Drives the user, join and country requests of RankingClient without the ranking panel. The Start
 * methods launch the routines, passing the default fields where a user is involved. Each routine
 * waits for its call, and the two that read data run their callback only when the call succeeded
 * and its text could be read.
 */
namespace Planes.Network;

/// <summary>A test client for a trial scene: it sends the three ranking requests with fixed values and logs what comes back.</summary>
public sealed class WWWController : RankingClient
{
    public string defaultUserId = "Tester";

    public void StartGetUserJoinInfo() => StartRoutine(GetUserJoinInfo(defaultUserId, defaultCountryCd, defaultScore, LinkingLibrary));

    public void StartJoinCountryScores() => StartRoutine(JoinCountryScores(defaultUserId, defaultCountryCd, defaultScore));

    public void StartGetCountryList() => StartRoutine(GetCountryList(LinkCountryLibrary));

    public IEnumerator<Wait?> GetUserJoinInfo(string userId, int countryCd, int score, Action? callback)
    {
        var call = AskForUser(Query(userId, countryCd, score));
        yield return call;
        if (call.Report("Returned Text : ", QueryError) && TryReadUser(call.Text))
            callback?.Invoke();
    }

    /// <summary>
    /// Takes no callback and does not read the reply into userJoinInfo, so a new user request is
    /// needed to see what the server now holds.
    /// </summary>
    public IEnumerator<Wait?> JoinCountryScores(string userId, int countryCd, int score)
    {
        var call = AskToJoin(Query(userId, countryCd, score));
        yield return call;
        if (!call.Succeeded)
            Log.Info($"{JoinError}{call.Error}");
    }

    public IEnumerator<Wait?> GetCountryList(Action? callback)
    {
        var call = AskForCountries();
        yield return call;
        if (call.Report(errorLabel: QueryError) && TryReadCountries(call.Text))
            callback?.Invoke();
    }

    public void LinkingLibrary() => Log.Info($"User Callback Info : {userJoinInfo.USER_ID}");

    /// <summary>
    /// The records found are dropped, so this only runs the lookup once for each received line and
    /// draws nothing.
    /// </summary>
    public void LinkCountryLibrary() => scoreSet.countryScoreList.ForEach(line => LookUp(line));

    public static string Md5Sum(string text) => ServerAccess.Md5Sum(text);

    public static IEnumerator<Wait?> DownloadFileWithTimeout(string url) => ServerReplies.Download(url);

    /// <summary>
    /// Sends a single userId, where RankingPanel sends currentUserId and joinedUserId.
    /// </summary>
    private static (string, string)[] Query(string userId, int countryCd, int score) =>
        [("userId", userId), ("countryCd", countryCd.ToDecimal()), ("score", score.ToDecimal())];
}
