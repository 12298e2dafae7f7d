/*
 * Plays the real game host against a local server whose storage is a temporary folder, so what one
 * player uploads is there for the next. Every test gets its own folder and server from the field
 * initialisers and constructor, and Dispose removes both afterwards. Tests start a host through
 * NewPlayer, or directly when they need extra settings, and PlayPvp takes it through a whole
 * match. The server's clock is fixed, which makes the dates it hands out predictable.
 */
using Kestrova.Server;

namespace Kestrova.Game.Tests;

/// <summary>The real game against the real server, over HTTP.</summary>
public sealed class OnlinePlayTests : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("kestrova-online-");
    /// <summary>
    /// The asserted dates, 2031-02-03 on the board and 20310203 in the daily rewards, come from
    /// this clock.
    /// </summary>
    private readonly TestCalendar m_ServerClock = new() { Now = new(2031, 2, 3, 4, 5, 6, TimeSpan.Zero) };
    /// <summary>
    /// Not readonly, because the version test swaps in a second server, which Dispose then stops.
    /// </summary>
    private LocalServer m_Server;

    public OnlinePlayTests() => m_Server = new(m_Folder.FullName, time: m_ServerClock);

    public void Dispose()
    {
        // The server stores its data in the folder, so it has to stop before the folder is
        // deleted.
        m_Server.Dispose();
        m_Folder.Delete(recursive: true);
    }

    /// <summary>
    /// Both players start with 1000 coins and pay a fee of 100. A loss leaves 900, and a win adds
    /// 200 to give 1100. In variant 2 the rookie wins with only 100 points because Ace's 4000 count
    /// for the same team.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, 900)]
    [InlineData(0, 4001, 1100)]
    [InlineData(1, 100, 900)]
    [InlineData(2, 100, 1100)]
    public void One_player_s_run_is_the_next_player_s_rival(int variant, int score, int coinsAfterwards)
    {
        // The first host is disposed at the end of this statement, so the instance read below
        // belongs to the second player.
        using (var first = NewPlayer("Ace"))
            PlayPvp(first, variant: 0, score: 4000);

        using var second = NewPlayer("Rookie");
        var result = PlayPvp(second, variant, score);

        var rivals = PVPNetworkManager.instance.netDataSet.netUsRecordList;
        // The server holds one run only, so computer rivals fill the other places: variant 2
        // expects one recorded and two computer rivals.
        Assert.Equal([NetUsRecord.Recorded, .. Enumerable.Repeat(NetUsRecord.Computer, variant)], rivals.Select(rival => rival.userType));
        Assert.Equal((0, 4000), (rivals[0].scoreRecordList[0], rivals[0].scoreRecordList[^1]));
        var board = second.Match.mpScoreDisplay!;
        // In variant 2 the first team's total includes the player's own score, which is subtracted
        // to leave Ace's 4000.
        Assert.Equal(4000, variant == 2 ? board.m_MP2SkinList[0].GetScore() - score : board.m_MP1SkinList[1].GetScore());
        Assert.Equal("4000", MatchSteps.RowsOf(result).Single(row => row.lvIdText.text == "LV1.Ace").scoreText.text);
        Assert.Equal(coinsAfterwards, second.ReadSave().currency);
    }

    [Fact]
    public void A_player_joins_a_country_and_the_board_ranks_and_pages()
    {
        using var game = NewPlayer("Spaceship");
        var tester = game.Spawn(new WWWController());
        for (var i = 0; i < 45; i++)
            tester.StartRoutine(tester.JoinCountryScores($"Pilot{i}", CountryLibrary.instance.GetCountryForIndex(i).numeric, 1000 - i));
        game.SetCoins(2000);
        game.GoToLobby();
        var panel = game.OpenRanking();
        int Listed() => panel.listParent.FindAllInChildren<RankListItem>().Count;
        Assert.Equal((20, "SCORE : 0"), (Listed(), panel.scoreText.text));

        // Each request passes the number of rows already listed. Pages of 20, 20 and 5 bring the
        // list to 45, and the request from 45 adds nothing and is the last.
        for (var i = 0; i < 30; i++)
            game.TurnWheel(new(540, 500), -3);
        Assert.Equal(45, Listed());
        Assert.Equal(["0", "20", "40", "45"], game.Web.Sent.SelectMany(sent => sent.Address.Split("scrollCount=").Skip(1)));

        game.ClickButton("Submit");
        panel.buyModal.BuyItem();
        game.Run(0.2f);

        Assert.Equal(("SCORE : 1100", "LAST UPDATED ON : 2031-02-03"), (panel.scoreText.text, panel.dateText.text));
        var leader = panel.topListItemPrefab[0];
        // The board adds 10000 per pilot level to the score: 1100 at level 1 shows as 11100.
        Assert.Equal(("11100", panel.countryImage.sprite), (leader.scoreText.text, leader.nationalFlagImage.sprite));
        Assert.Equal(500, game.ReadSave().currency);
        Assert.StartsWith("Spaceship-", game.ReadSave().joinedUserId);
    }

    [Fact]
    public void The_test_client_reads_back_what_it_has_registered()
    {
        using var game = NewPlayer("Spaceship");
        var tester = game.Spawn(new WWWController { defaultScore = 77 });
        Log.Enabled = true;

        // Registering comes first, since the next call reads that entry back.
        tester.StartJoinCountryScores();
        tester.StartGetUserJoinInfo();
        tester.StartGetCountryList();
        game.RunFrames(2);

        Assert.Contains("User Join Info : 999 - Tester - 77", game.LogLines);
        Assert.Contains($"Get Country Full Name : {CountryLibrary.instance.GetDefForNumeric(999).fullName}", game.LogLines);
        Assert.Equal("Spaceship", game.Profile.joinedUserId);
    }

    [Fact]
    public void The_server_s_date_reaches_the_daily_rewards()
    {
        using var game = NewPlayer("Spaceship");
        game.GoToLobby();

        game.ClickWhenReady("Daily");
        game.Run(1);
        game.ClickButton(Scenes.Find<DailyRewardSkin>()!.Owner.FindInChildren<Button>()!);

        Assert.Equal("20310203", game.Profile.GetLastRewardDate());
    }

    [Fact]
    public void A_newer_version_opens_the_notice_that_leads_to_the_store()
    {
        m_Server.Dispose();
        m_Server = new(m_Folder.FullName, announcedVersion: 2);
        // The store address must be set before the host starts, which NewPlayer offers no way to
        // do.
        using var game = new GameHost(prepare: host =>
        {
            host.ConnectTo(m_Server);
            host.Settings["ANDROID_STORE_URL"] = "https://store.example/kestrova";
        });
        var notice = ServerTimeManager.sharedInstance.noticeModal;
        game.Run(1);

        Assert.Equal("NEW VERSION AVAILABLE!", notice.m_Title.text);
        game.ClickButton(notice.m_OKButton);

        Assert.Equal("https://store.example/kestrova", $"{Assert.Single(game.Browser.Pages)}");
    }

    private GameHost NewPlayer(string id)
    {
        var game = new GameHost(prepare: host => host.ConnectTo(m_Server));
        game.Profile.currentUserId = id;
        game.SetCoins(1000);
        return game;
    }

    /// <summary>Plays a match that wins no medal, so that only the fee and the prize move the coins.</summary>
    private static MultiPlayerCompleteModal PlayPvp(GameHost game, int variant, int score)
    {
        game.OpenWaitingScreen(variant);
        game.CallEnemiesOff();
        Assert.Equal(900, game.Profile.currency);
        game.Plane.AddScore(score);
        game.Run(10);
        var result = game.Finish(won: false);
        // Gives the work begun by the finish another second before callers read the save or
        // dispose the host.
        game.Run(1);
        return result;
    }
}
