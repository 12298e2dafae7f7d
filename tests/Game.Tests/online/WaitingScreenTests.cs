/*
 * Follows the waiting screen from opening to match start. It probes the network, takes the fee of
 * 100, asks for rivals, counts down five seconds and starts the match. The constructor gives 1000
 * coins and a probe that succeeds, and each test changes the replies before opening the screen.
 * RunUntil returns the game seconds it took, which the timing assertions use.
 */
namespace Kestrova.Game.Tests;

public sealed class WaitingScreenTests : IDisposable
{
    private const string Select = "selectNetUsRecord.php";

    private readonly GameHost m_Game = new();

    public WaitingScreenTests()
    {
        m_Game.SetCoins(1000);
        // An empty body is enough for the probe to count as a success.
        m_Game.Web.Answer("checkNetworkStatus.php", "");
    }

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(true, 0, "Looking for Networks... 4", "Connection Failed")]
    [InlineData(false, 1, "Buscando redes... 4", "Error de conexión")]
    [InlineData(false, 2, "Поиск сети... 4", "Нет соединения")]
    public void A_server_that_is_down_or_silent_costs_nothing(bool isSilent, int language, string searching, string failed)
    {
        m_Game.Profile.language = language;
        LocalizationManager.instance.ReloadLanguage();
        // The empty fragment also overrides the probe answer set in the constructor.
        if (isSilent)
            m_Game.Web.Hold("");
        else
            m_Game.Web.Refuse("");
        var screen = m_Game.OpenWaitingScreen(0);

        var seconds = m_Game.RunUntil(() => screen.m_WaitingText.text == searching);
        Assert.Equal(3.5f, seconds, 0.1f);
        // The second wait starts where the first ended, so the sum is the time since opening,
        // about 7.6 seconds.
        Assert.Equal(7.6f, seconds + m_Game.RunUntil(() => screen.m_WaitingText.text == failed), 0.15f);
        m_Game.Press(Key.Escape);

        // The probe never succeeded, so the fee was not taken.
        Assert.Equal((1000, false), (m_Game.Profile.currency, screen.Owner.Active));
    }

    /// <summary>
    /// "refused" and "silent" select a behaviour, and the other rows are sent as bodies: empty, not
    /// JSON, an object instead of a list, a number instead of a record, lone surrogates in a value
    /// and in a key, and a number too large for a score.
    /// </summary>
    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("[7]")]
    [InlineData("""[{"userId":"\uD800"}]""")]
    [InlineData("""[{"\uD800":1}]""")]
    [InlineData("""[{"scoreRecordList":[1e99]}]""")]
    public void A_rival_request_that_fails_says_so_and_keeps_the_fee(string reply)
    {
        m_Game.Web.Answer(Select, reply);
        if (reply == "refused")
            m_Game.Web.Refuse(Select);
        if (reply == "silent")
            m_Game.Web.Hold(Select);
        var screen = m_Game.OpenWaitingScreen(0);

        m_Game.RunUntil(() => screen.m_WaitingText.text == "Connection Failed", timeLimit: 15);

        m_Game.ClickButton("Waiting/Back");
        // The probe succeeded and the fee was paid before the request failed, so 900 remain.
        Assert.Equal((900, false), (m_Game.Profile.currency, screen.Owner.Active));
    }

    [Theory]
    [InlineData(0, "Spaceship:0 VS R0:1")]
    [InlineData(1, "Spaceship:0 VS R0:1 VS R1:2")]
    [InlineData(2, "Spaceship:0 R0:0 VS R1:1 R2:1")]
    public void The_rivals_are_lined_up_without_nulls_or_extras_and_the_match_starts(int variant, string expected)
    {
        // Five rivals are offered, with a null in front of the first. Only variant + 1 may appear.
        m_Game.Web.Answer(Select, MatchSteps.Rivals(1, 2, 3, 4, 5).Insert(1, "null,"));
        var screen = m_Game.OpenWaitingScreen(variant);

        m_Game.RunUntil(() => screen.m_WaitingText.text == "5 s");

        // Gives the name after the level and the index of the team colour: "LV1.R0" in the second
        // colour becomes "R0:1".
        static string Side(MultiPlayerSkin row) =>
            $"{row.lvIdText.text.Split('.')[1]}:{Array.IndexOf(row.teamColorLib, row.teamColor.color)}";
        var lineUp = screen.m_ParentUI.Children.Select(child => child.Find<MultiPlayerSkin>() is { } row ? Side(row) : "VS");
        Assert.Equal(expected, string.Join(' ', lineUp));
        // Bars are relative to 1800: the player's 1100 fills about 0.61 and the first rival's bar
        // is full.
        Assert.Equal([1100 / 1800f, 1], MatchSteps.RowsOf(screen).Take(2).Select(row => row.scoreRateSlider.Value));
        Assert.EndsWith($"?missionLevel=1&userLevel=1&playerCount={variant + 1}", m_Game.Web.Sent[^1].Address);
        // Back can be clicked until the match starts, so this measures the whole count-down.
        Assert.Equal(5, m_Game.RunUntil(() => !m_Game.CanClick("Waiting/Back")), 0.1f);
        m_Game.CallEnemiesOff();
        Assert.Equal(900, m_Game.Profile.currency);
    }

    /// <summary>
    /// The unit in the last row is a Cyrillic letter, not a Latin one.
    /// </summary>
    [Theory]
    [InlineData(0, "5 s")]
    [InlineData(1, "5 s")]
    [InlineData(2, "5 с")]
    public void The_count_down_to_the_match_reads_in_the_players_language(int language, string first)
    {
        m_Game.Profile.language = language;
        LocalizationManager.instance.ReloadLanguage();
        m_Game.Web.Answer(Select, MatchSteps.Rivals(1));
        var screen = m_Game.OpenWaitingScreen(0);

        m_Game.RunUntil(() => screen.m_WaitingText.text == first, timeLimit: 10);
    }

    [Fact]
    public void The_reply_to_an_earlier_opening_is_dropped()
    {
        var earlier = m_Game.Web.Hold(Select);
        var screen = m_Game.OpenWaitingScreen(0);
        // Four seconds cover the probe and the fee, which is taken after about 3.6, so the first
        // request is already pending.
        m_Game.Run(4);
        m_Game.ClickButton("Waiting/Back");
        m_Game.OpenWaitingScreen(0);

        earlier.SetResult(new(MatchSteps.Rivals(1)));
        // Two seconds are too short for the second opening to ask for rivals itself, so a row
        // could only come from the earlier reply.
        m_Game.Run(2);

        Assert.Empty(MatchSteps.RowsOf(screen));
        Assert.Empty(PVPNetworkManager.instance.netDataSet.netUsRecordList);
    }

    [Fact]
    public void Back_in_the_count_down_keeps_the_fee_and_the_next_opening_trusts_the_last_probe_at_once()
    {
        m_Game.Web.Answer(Select, "[]");
        var screen = m_Game.OpenWaitingScreen(0);
        m_Game.RunUntil(() => screen.m_WaitingText.text == "3 s");
        m_Game.ClickButton("Waiting/Back");
        // Longer than the three seconds left, so a count-down still running would have started the
        // match.
        m_Game.Run(5);
        Assert.Equal((900, GameSettings.s_LevelSceneName), (m_Game.Profile.currency, Scenes.CurrentName));

        // The new probe never finishes, so the first check still sees the last one's answer.
        m_Game.Web.Hold("checkNetworkStatus.php");
        m_Game.OpenWaitingScreen(0);

        // 800 means that a second fee was taken, after the usual delay although the probe is still
        // open.
        Assert.Equal(3.6f, m_Game.RunUntil(() => m_Game.Profile.currency == 800), 0.1f);
    }

    [Fact]
    public void A_fee_that_cannot_be_paid_closes_the_screen()
    {
        // One coin short of the fee.
        m_Game.SetCoins(99);
        var screen = m_Game.OpenWaitingScreen(0);

        m_Game.RunUntil(() => !screen.Owner.Active, timeLimit: 4);

        Assert.Equal(99, m_Game.Profile.currency);
        Assert.DoesNotContain(m_Game.Web.Sent, sent => sent.Address.Contains(Select));
    }

    [Fact]
    public void A_refused_start_returns_the_fee()
    {
        m_Game.Web.Answer(Select, "[]");
        var screen = m_Game.OpenWaitingScreen(0);
        // Raised after opening, so the screen gets as far as the count-down and only the start
        // itself is refused.
        screen.m_LevelSelect.mapDetails.m_MedalCountRequired = 5;
        m_Game.RunUntil(() => m_Game.Profile.currency == 900);

        // Outlasts the five-second count-down.
        m_Game.Run(6);

        Assert.Equal((1000, true), (m_Game.Profile.currency, m_Game.CanClick("Waiting/Back")));
    }
}
