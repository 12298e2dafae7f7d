namespace Planes.UI;

// Every sort here is stable and the player is listed first, so a tie goes to the player.
public sealed partial class MultiPlayerCompleteModal
{
    private const int RivalColor = 1;

    public MultiPlayerSkin m_RankMP1Skin = null!;

    /// <summary>The score that fills a bar: that of the first row, which in 2:2 need not be the highest.</summary>
    private int maxScore;

    private NetUsRecord m_OwnRecord = null!;

    private static int multiplayRewardCoin => Constant.MultiplayerReqwardCoin(GameSettings.s_Instance.map);

    private static PVPDetails pvpDetails => GameSettings.s_Instance.pvp;

    private void CreateMPList()
    {
        var match = GameManager.s_Instance;
        m_OwnRecord = NetUsRecord.OfLocalPlayer();
        (m_OwnRecord.totalScore, m_OwnRecord.totalRace) = (match.m_LocalPlayer.score, match.enemyWaves.currentWave);
        CalculateRankingAndListing(PVPNetworkManager.s_Instance.netDataSet);
    }

    private void CalculateRankingAndListing(NetDataSet rivals)
    {
        if (pvpDetails.pvpType == PVPEnum.PVP22)
            CalculateRankingAndListing2(rivals);
        else
            CalculateRankingAndListing1(rivals);
    }

    /// <summary>Each for themselves.</summary>
    private void CalculateRankingAndListing1(NetDataSet rivals) => ListingRanking(ByScore(Participants(rivals)));

    /// <summary>In teams of two; the first rival is the player's ally.</summary>
    private void CalculateRankingAndListing2(NetDataSet rivals)
    {
        var teams = Participants(rivals).Chunk(TeamList.Size).Select((members, index) => new TeamList(index, ByScore(members))).ToList();
        Log.Info($"------- Team Count : {teams.Count}");
        ListingTeamRanking([.. teams.OrderByDescending(team => team.teamScore)]);
    }

    private NetUsRecord[] Participants(NetDataSet rivals) => [m_OwnRecord, .. rivals.netUsRecordList];

    private static List<NetUsRecord> ByScore(NetUsRecord[] participants) => [.. participants.OrderByDescending(each => each.totalScore)];

    private void ListingRanking(List<NetUsRecord> ranking)
    {
        maxScore = ranking[0].totalScore;
        foreach (var (index, participant) in ranking.Index())
            InstanciateMPSkin(rankNo: index + 1, participant, RivalColor);
    }

    private void ListingTeamRanking(List<TeamList> ranking)
    {
        maxScore = ranking[0].netUsRecordList[0].totalScore;
        var rankNo = 0;
        foreach (var (index, team) in ranking.Index())
        {
            foreach (var member in team.netUsRecordList)
                InstanciateMPTeamSkin(teamRankNo: index + 1, ++rankNo, member, team.teamIndex);
        }
    }

    /// <summary>A participant without a team is a team of one.</summary>
    private void InstanciateMPSkin(int rankNo, NetUsRecord participant, int teamNo) =>
        InstanciateMPTeamSkin(teamRankNo: rankNo, rankNo, participant, teamNo);

    /// <summary>Adds a participant's row and, if it is the player's and has won, credits the prize.</summary>
    private void InstanciateMPTeamSkin(int teamRankNo, int rankNo, NetUsRecord participant, int teamNo)
    {
        var hasWon = teamRankNo == 1;
        var row = m_RankMP1Skin.Copy(m_AchievementObjectsParent);
        row.Introduce(participant, teamNo);
        row.SetRankingNo(rankNo.ToDecimal());
        row.ActiveWinnerFlag(hasWon);
        row.SetRewardCoin(hasWon ? multiplayRewardCoin : 0);
        row.SetScoreSlider(maxScore > 0 ? (float)participant.totalScore / maxScore : 0);
        row.SetScoreText("0");
        row.SetScoreAnimText(participant.totalScore);

        // Told by identity and not by user type, which a server could send for a rival too.
        if (participant != m_OwnRecord)
            return;
        row.SetMainIdColor();
        if (hasWon)
            Profile.AddCurrency(multiplayRewardCoin);
    }
}
