/*
 * Drives the ranking panel against canned web replies, chosen by a fragment of the request
 * address, with an empty fragment matching all of them. The constructor brings the game to the
 * lobby with 2000 coins, and Open then shows the panel and stores it for the assertions. Replies
 * must be set before the step that sends the request. A held reply lets a test act while the
 * request is still pending.
 */
namespace Kestrova.Game.Tests;

public sealed class RankingPanelTests : IDisposable
{
    private const string List = "selectCountryList.php";
    private const string Join = "joinCountryScore.php";

    private readonly GameHost m_Game = new();
    /// <summary>
    /// Null until Open has run, so Scores cannot be read before that.
    /// </summary>
    private RankingPanel m_Panel = null!;

    public RankingPanelTests()
    {
        m_Game.Settings["REQUEST_KEY"] = "a secret key";
        m_Game.SetCoins(2000);
        m_Game.GoToLobby();
    }

    private IEnumerable<string> Scores => m_Panel.listParent.FindAllInChildren<RankListItem>().Select(row => row.scoreText.text);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Tabs_sort_without_asking_again_and_a_reopening_keeps_the_tab_but_no_stale_row()
    {
        // The null entry yields no row. Totals are 10000 times PILOT plus SCORE, so the last entry
        // reaches 2147493647, beyond the range of an int, and must still sort first.
        m_Game.Web.Answer(List, """[{"PILOT":2,"SCORE":9999},null,{"PILOT":3,"SCORE":250},{"PILOT":1,"SCORE":2147483647,"COUNTRY_CD":-5}]""");
        Open();
        Assert.Equal(["2147493647", "30250", "29999"], Scores);
        var sent = m_Game.Web.Sent.Count;

        m_Game.ClickButton("Tabs/Score");
        Assert.Equal(["2147483647", "9999", "250"], Scores);
        Assert.Equal(sent, m_Game.Web.Sent.Count);

        m_Game.Web.Answer(List, """[{"PILOT":1,"SCORE":5}]""");
        m_Game.ClickButton("Ranking/Back");
        Open();
        // The score tab is still selected, so the row reads 5 and not 10005. The two rows left
        // from the longer list are blanked, not removed.
        Assert.Equal(["5", "", ""], Scores);
        Assert.Equal([false, false, true], m_Panel.categorySkins.Select(tab => tab.m_Preview!.Face!.sprite == tab.m_SelectedSprite));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("rubbish")]
    [InlineData("""{"USER_ID":""}""")]
    public void A_failed_or_unreadable_reply_changes_nothing_and_ends_the_waiting(string? reply)
    {
        m_Game.Profile.joinedUserId = "Mine";
        // The empty fragment gives the same body to each request the panel makes on opening.
        if (reply is not null)
            m_Game.Web.Answer("", reply);

        Open();

        Assert.Equal("Mine", m_Game.Profile.joinedUserId);
        Assert.All([m_Panel.loadingUserInfo, m_Panel.loadingJoinScore, m_Panel.loadingCountryList], spinner => Assert.False(spinner.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_registration_returns_its_price_even_after_the_panel_has_closed(bool leaves)
    {
        var reply = m_Game.Web.Hold(Join);
        // Without logging, the search for the key at the end would pass on an empty log.
        Log.Enabled = true;
        Open();
        m_Game.ClickButton("Submit");
        m_Panel.buyModal.BuyItem();
        // The price of 1500 is taken at once, before the server has answered.
        Assert.Equal(500, m_Game.Profile.currency);
        if (leaves)
            m_Game.GoToWorldMap();

        reply.SetResult(WebReply.Failure("HTTP 403"));
        m_Game.RunFrames(2);

        // Read from the save file, so the refund must have been stored and not just shown.
        Assert.Equal(2000, m_Game.ReadSave().currency);
        Assert.DoesNotContain(m_Game.LogLines, line => line.Contains("a secret key"));
    }

    [Theory]
    [InlineData(0, "SUBMIT SCORE")]
    [InlineData(1, "ENVIAR PUNTOS")]
    [InlineData(2, "ОТПРАВИТЬ СЧЁТ")]
    public void The_registration_and_its_price_name_it_in_the_players_language(int language, string name)
    {
        m_Game.Profile.language = language;
        // Texts follow the new language only after a reload, which has to precede the opening.
        LocalizationManager.instance.ReloadLanguage();
        Open();
        Assert.Equal($"{m_Game.Profile.GetSpecScore()} · {name}", m_Panel.submitScoreText.text);

        m_Game.ClickButton("Submit");

        Assert.EndsWith($"\n{name}", m_Panel.buyModal.m_Description!.text.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_page_that_fails_or_is_cut_off_can_be_asked_for_again()
    {
        m_Game.Web.Answer("selectUser.php", """{"USER_ID":"<color=#FF0000>Me"}""");
        Open();
        // The literal flag keeps the id's markup visible as typed instead of colouring the text.
        Assert.Equal(("ID : LV.1 <color=#FF0000>Me", true), (m_Panel.userIdText.text, m_Panel.userIdText.literal));

        m_Panel.ScrollbarCallBackVertical(0.5f);
        m_Game.RunFrames(3);
        Assert.False(m_Panel.isNewScroll);

        // The held reply keeps the page pending, so only closing the panel can lower the flag
        // again.
        m_Game.Web.Hold(List);
        m_Panel.ScrollbarCallBackVertical(0);
        Assert.True(m_Panel.isNewScroll);
        m_Game.ClickButton("Ranking/Back");
        Assert.False(m_Panel.isNewScroll);
    }

    private void Open() => m_Panel = m_Game.OpenRanking();
}
