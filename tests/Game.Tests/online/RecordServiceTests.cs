/*
 * Checks how PVPNetworkManager sends a finished run, reads the server's records and fills up with
 * computer rivals. The server address is set while the host is being prepared, and requests are
 * then inspected in the host's web log. Parsed records land in netDataSet, which the match and the
 * rival generator draw on.
 */
namespace Kestrova.Game.Tests;

public sealed class RecordServiceTests : IDisposable
{
    private readonly GameHost m_Game = new(prepare: host => host.Settings["SERVER"] = "http://server.example");

    private static PVPNetworkManager Service => PVPNetworkManager.instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void An_upload_has_the_protocol_s_ten_fields_in_order()
    {
        var run = new NetUsRecord { userId = "Ace", countryCd = 410, missionLevel = 107, userLevel = 5, userScore = 1500, totalScore = 40 };
        (run.scoreRecordList, run.raceRecordList) = ([0, 10, 25], [0, 1, 2]);

        Service.SendNetUsRecord(run, callback: null);

        var upload = m_Game.Web.Sent[^1];
        Assert.Equal("http://server.example:82/tarnel/insertNetUsRecord.php", upload.Address);
        // The protocol repeats userScore, and both the order of fields and the bracketed lists
        // without spaces are part of the comparison.
        Assert.Equal(
            "missionLevel=107 userId=Ace userLevel=5 countryCd=410 userType=0 totalScore=40 userScore=1500 userScore=1500 "
                + "scoreRecordList=[0,10,25] raceRecordList=[0,1,2]",
            string.Join(' ', upload.Form!.Select(field => $"{field.Key}={field.Value}")));
    }

    [Fact]
    public void The_player_s_own_run_comes_back_nameless_and_records_with_gaps_can_be_played()
    {
        m_Game.Profile.currentUserId = "Ace";
        // Names are compared by case: "Ace" is the player and becomes "Spaceship", while "ace"
        // stays. The second record has no lists and the third has null ones.
        Assert.True(Service.JSTCNetDataSet("""
            [{ "userId": "Ace", "scoreRecordList": [5, 6, 7], "raceRecordList": [0], "unknown": 1 },
             { "userId": "ace" },
             { "userId": null, "countryCd": -1, "scoreRecordList": null, "raceRecordList": null }]
            """));
        Assert.Equal(["Spaceship", "ace"], Service.netDataSet.netUsRecordList.Take(2).Select(record => record.userId));

        m_Game.StartQuietMatch(pvp: 2);
        m_Game.Run(3);

        // The first rival flies on the player's team and adds its 5 to the player's 0.
        Assert.Equal([5, 0], m_Game.Match.mpScoreDisplay!.m_MP2SkinList.Select(team => team.GetScore()));
        Assert.Equal(4, MatchSteps.RowsOf(m_Game.Finish(won: false)).Count);
    }

    [Fact]
    public void Computer_rivals_are_about_as_strong_as_the_player_and_never_share_a_name()
    {
        // With no records from the server, all three rivals have to be generated.
        m_Game.Web.Answer("selectNetUsRecord.php", "[]");
        var strength = m_Game.Profile.GetSpecScore();
        // Rivals vary from match to match, so a clash of names might not show in a single one.
        for (var match = 0; match < 200; match++)
        {
            Service.SelectNetDataSet(missionLevel: 4, userLevel: 9, playerCount: 3, action: null);
            m_Game.RunFrames(2);

            var rivals = Service.GetNetDataSetWithAI().netUsRecordList;

            Assert.Equal(3, rivals.DistinctBy(rival => rival.userId).Count());
            Assert.All(rivals, rival => Assert.Equal((NetUsRecord.Computer, 4, 9), (rival.userType, rival.missionLevel, rival.userLevel)));
            // A strength of 1100, for example, allows scores from 880 to 1320.
            Assert.All(rivals, rival => Assert.InRange(rival.userScore, strength * 0.8f, strength * 1.2f));
        }
    }
}
