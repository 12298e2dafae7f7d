namespace Planes.UI;

// Every sort here is stable and the player is listed first, so a tie goes to the player.
public sealed partial class MultiPlayerCompleteModal
{
    private const int RivalColor = 1;

    public MultiPlayerSkin m_RankMP1Skin = null!;

    /// <summary>The score that fills a bar: that of the first row, which in 2:2 need not be the highest.</summary>
    private int maxScore;

    private static int multiplayRewardCoin => Constant.MultiplayerReqwardCoin(GameSettings.s_Instance.map);

    private void CreateMPList()
    {
        var player = NetUsRecord.OfLocalPlayer();
        (player.totalScore, player.totalRace) = (GameManager.s_Instance.m_LocalPlayer.score, GameManager.s_Instance.enemyWaves.currentWave);
        NetUsRecord[] participants = [player, .. PVPNetworkManager.s_Instance.netDataSet.netUsRecordList];
        ListingRanking(GameSettings.s_Instance.pvp.pvpType == PVPEnum.PVP22 ? RankTeams(participants) : RankSingly(participants), player);
    }

    private void ListingRanking(Place[] places, NetUsRecord player)
    {
        maxScore = places[0].Participant.totalScore;
        foreach (var (index, place) in places.Index())
        {
            // Told by identity and not by user type, which a server could send for a rival too.
            var isPlayer = place.Participant == player;
            InstanciateMPSkin(index + 1, place, isPlayer);
            if (isPlayer && place.HasWon)
                Profile.AddCurrency(multiplayRewardCoin);
        }
    }

    private static Place[] RankSingly(NetUsRecord[] participants) =>
        [.. ByScore(participants).Select((participant, rank) => new Place(participant, HasWon: rank == 0, RivalColor))];

    private static Place[] RankTeams(NetUsRecord[] participants)
    {
        var teams = participants.Chunk(TeamList.Size).Select((members, index) => new TeamList(index, ByScore(members))).ToList();
        Log.Info($"------- Team Count : {teams.Count}");
        return
        [
            .. teams.OrderByDescending(team => team.teamScore)
                .SelectMany((team, rank) => team.netUsRecordList.Select(member => new Place(member, HasWon: rank == 0, team.teamIndex))),
        ];
    }

    private static List<NetUsRecord> ByScore(NetUsRecord[] participants) => [.. participants.OrderByDescending(each => each.totalScore)];

    private void InstanciateMPSkin(int rankNo, Place place, bool isPlayer)
    {
        var row = m_RankMP1Skin.Copy(m_AchievementObjectsParent);
        row.Introduce(place.Participant, place.ColorIndex);
        row.SetRankingNo(rankNo.ToDecimal());
        row.ActiveWinnerFlag(place.HasWon);
        row.SetRewardCoin(place.HasWon ? multiplayRewardCoin : 0);
        if (isPlayer)
            row.SetMainIdColor();
        row.SetScoreSlider(maxScore > 0 ? (float)place.Participant.totalScore / maxScore : 0);
        row.SetScoreText("0");
        row.SetScoreAnimText(place.Participant.totalScore);
    }

    private readonly record struct Place(NetUsRecord Participant, bool HasWon, int ColorIndex);
}
