/*
 * Handles the player's own entry in the country ranking: it looks the registration up, shows it
 * and sells its renewal. OnEnable starts the user request and the list request side by side, and
 * neither waits for the other. A confirmed purchase goes from the buy dialog to JoinUserScore,
 * which takes the price and sends the join request. Success reloads both displays, and failure
 * returns the price. SetUserInfo reads the profile afresh for each user or join request.
 */
namespace Planes.UI;

/// <summary>The hangar's country ranking: the player's own registration, the button that renews it, and the list of countries.</summary>
public sealed partial class RankingPanel : RankingClient
{
    public int joinToWorldCoin = 1500;
    public SceneObject loadingUserInfo = null!;
    public SceneObject loadingJoinScore = null!;
    public SkillCategorySkin[] topCategorySkins = [];
    public Image countryImage = null!;
    public Text userIdText = null!;
    public Text countryText = null!;
    public Text scoreText = null!;
    public Text dateText = null!;
    public Text submitScoreText = null!;
    public BuyModal buyModal = null!;

    private string globalCurrentUserId = "";
    private string globalJoinedUserId = "";

    private static PlayerDataManager Profile => PlayerDataManager.s_Instance;

    // Every language file leads with the separator that follows the score on the button; the dialog names the service alone.
    public void TryBuyJoinUserSocre() =>
        buyModal.OpenBuyModal(STR.SUBMIT_SCORE.LocalizedText().TrimStart('·', ' '), joinToWorldCoin, JoinUserScore, null);

    public void LinkIndivudualRanking()
    {
        // Without a SocialManager the report is skipped; nothing is queued for later.
        if (SocialManager.s_InstanceExists)
            SocialManager.s_Instance.ReportScoreToLeaderboard(Profile.GetSpecScore());
        Log.Info("LinkIndivudualRanking");
    }

    protected override void OnEnable()
    {
        // Needs at least one entry in topCategorySkins.
        topCategorySkins[0].SetSelected();
        UpdateCategoryInfo();
        ForgetReplies();
        Log.Info($"User Sum Score : {CalUserSumScore()}");
        RefreshRankingInfo();
        submitScoreText.SetLocalized($"{Profile.GetSpecScore()} {STR.SUBMIT_SCORE.LocalizedText()}");
    }

    private void RefreshRankingInfo()
    {
        // Hidden again at the end of GetCountryList, not by the user request, so it stays on until
        // the list request is over.
        loadingJoinScore.Active = true;
        StartRoutine(GetUserJoinInfo());
        StartGetCountryList();
    }

    /// <summary>Takes the values of a signed request from the profile.</summary>
    private (string, string)[] SetUserInfo()
    {
        (globalCurrentUserId, globalJoinedUserId) = (Profile.currentUserId, Profile.joinedUserId);
        (defaultCountryCd, defaultScore) = (CountryLibrary.s_Instance.GetCountryOrUnknown(Profile.country).numeric, Profile.GetSpecScore());
        return
        [
            ("currentUserId", globalCurrentUserId),
            ("joinedUserId", globalJoinedUserId),
            ("countryCd", defaultCountryCd.ToDecimal()),
            ("score", defaultScore.ToDecimal()),
        ];
    }

    private IEnumerator<Wait?> GetUserJoinInfo()
    {
        loadingUserInfo.Active = true;
        var call = AskForUser(SetUserInfo());
        yield return call;
        loadingUserInfo.Active = false;
        // After a failed call or an unreadable reply the profile and the texts keep their earlier
        // values.
        if (!call.Report(errorLabel: QueryError) || !TryReadUser(call.Text))
            yield break;
        // Has to precede LinkUserInfo, which shows the id from the profile. The next SetUserInfo
        // also sends this id as joinedUserId.
        Profile.joinedUserId = userJoinInfo.USER_ID;
        LinkUserInfo();
    }

    private void LinkUserInfo()
    {
        // An unknown code gives an empty record, so the panel then gets no flag and a blank
        // country name.
        var country = CountryLibrary.s_Instance.GetDefForNumeric(userJoinInfo.COUNTRY_CD);
        countryImage.ShowOnly(country.flag);
        userIdText.SetLiteral($"{STR.ID.LocalizedText()} : LV.{Profile.GetPlayerLevel()} {Profile.joinedUserId}");
        countryText.LocalizedTextExt(country.fullName ?? "");
        scoreText.SetLocalized($"{STR.SCORE.LocalizedText()} : {userJoinInfo.SCORE}");
        dateText.SetLiteral($"{STR.LAST_UPDATED.LocalizedText()} : {userJoinInfo.USE_DATE}");
    }

    private void JoinUserScore()
    {
        // The price is taken before the request starts. The amount travels along as paid, so a
        // refund matches it even if joinToWorldCoin changes during the wait.
        Profile.RemoveCurrency(joinToWorldCoin);

        // The profile runs the request, so that a failure returns the price even after this panel has closed.
        Profile.StartRoutine(JoinCountryScores(joinToWorldCoin));
    }

    private IEnumerator<Wait?> JoinCountryScores(int paid)
    {
        var call = AskToJoin(SetUserInfo());
        yield return call;
        if (!call.Report(errorLabel: JoinError))
            Profile.AddCurrency(paid);
        else if (IsRunning)
            RefreshRankingInfo();
    }
}
