/*
 * Checks the score board of a PVP match: who leads, how teams are summed, how far the progress
 * bars go, and how a computer rival scores. Most tests get their board from Start, which feeds in
 * the rivals before the match begins. Scores are then changed through the plane or the board
 * itself and the rows are read back without running a frame, so the board has to update within the
 * call.
 */
namespace Kestrova.Game.Tests;

public sealed class ScoreBoardTests : IDisposable
{
    private readonly GameHost m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Rivals_are_replayed_beside_the_player_who_keeps_the_lead_on_a_tie()
    {
        // Puts markup into a rival's name, which must appear as typed and not colour the text.
        var board = Start(variant: 0, MatchSteps.Rivals(500).Replace("R0", "<color=#FF0000>R0"));
        var rows = MatchSteps.RowsOf(board);
        Assert.Equal(["LV1.Spaceship", "LV3.<color=#FF0000>R0"], rows.Select(row => row.lvIdText.text));
        Assert.True(rows[1].lvIdText.literal);
        Assert.Equal(("500", 1f / m_Game.Match.enemyWaves.totalWave), (rows[1].scoreText.text, rows[1].scoreRateSlider.Value));
        Assert.Equal([false, true], rows.Select(row => row.winnerMark!.Owner.Active));

        // Brings the player level at 500, and a tie is enough to take the lead.
        m_Game.Plane.AddScore(500);

        Assert.Equal([true, false], rows.Select(row => row.winnerMark!.Owner.Active));
    }

    [Fact]
    public void Teams_sum_their_scores_and_average_their_progress()
    {
        var board = Start(variant: 2, MatchSteps.Rivals(300, 400, 500));
        var (teams, lastWave) = (board.m_MP2SkinList, m_Game.Match.enemyWaves.totalWave);
        Assert.Equal([("300", false), ("900", true)], teams.Select(team => (team.scoreText.text, team.winnerFlag.Owner.Active)));
        Assert.Equal(["LV1.Spaceship", "LV3.R0", "LV3.R1", "LV3.R2"], teams.SelectMany(team => team.lvIdText).Select(name => name.text));
        Assert.Empty(MatchSteps.RowsOf(board));

        // Index 0 is the player: 601 + 300 = 901 just beats 900. With n waves, (n - 1)/n for the
        // player and 1/n for R0 average to 0.5.
        board.UpdatePVPScore(0, lastWave - 1, 601);

        Assert.Equal(("901", true, 0.5f), (teams[0].scoreText.text, teams[0].winnerFlag.Owner.Active, teams[0].scoreRateSlider.Value));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void In_a_mission_of_one_wave_a_bar_is_empty_or_full(int wave, float expected)
    {
        var board = Start(variant: 0, MatchSteps.Rivals(0));
        var waves = m_Game.Match.enemyWaves;
        (waves.battalion, waves.maxRepeatCount) = (waves.battalion[..1], 1);
        // The wave count was cut after the board was built, so the board is set up again to use
        // it.
        board.InitDisplay();

        board.UpdatePVPScore(1, wave, 10);

        Assert.Equal(expected, board.m_MP1SkinList[1].scoreRateSlider.Value);
    }

    [Fact]
    public void A_computer_rival_shadows_the_player_never_falls_back_and_ends_with_the_match()
    {
        var rival = PVPNetworkManager.instance.GetNetDataSetWithAI().netUsRecordList.Single();
        m_Game.StartQuietMatch(pvp: 0);
        var scores = new List<int>();
        m_Game.AfterFrame = () => scores.Add(rival.totalScore);

        m_Game.Plane.AddScore(5000);
        m_Game.Run(20);
        // Leaves the match while still holding its rival and sampling every frame. The 90000
        // scored in the next match must not reach that record.
        m_Game.GoToWorldMap();
        m_Game.StartQuietMatch();
        m_Game.Plane.AddScore(90000);
        m_Game.Run(2);

        Assert.Equal(scores.Order(), scores);
        Assert.InRange(rival.totalScore, 4700, 5100);
    }

    private HUDMultiplayerScore Start(int variant, string rivals)
    {
        PVPNetworkManager.instance.JSTCNetDataSet(rivals);
        m_Game.StartQuietMatch(pvp: variant);
        return m_Game.Match.mpScoreDisplay!;
    }
}
