/*
 * Fills the board from the local player and the network records, then updates single rows as
 * scores arrive. InitDisplay must come first, since the other methods read the match details and
 * the wave total that it stores. Participants are numbered in one sequence for both layouts:
 * without teams the number is the row, and with teams it splits into a row and a slot within it.
 * Only one of the two row lists is shown at a time.
 */
namespace Planes.UI;

/// <summary>
/// The PVP score board: a row for each participant, or for each team of two, with a mark on the leader. Index 0 is the player.
/// </summary>
public sealed class HUDMultiplayerScore : Component
{
    public MultiPlayerSkin[] m_MP1SkinList = [];
    public MultiPlayerTeamSkin[] m_MP2SkinList = [];
    public SceneObject m_ParentVLayout = null!;

    private PVPDetails pvpDetails = null!;
    private int totalRace;

    private bool HasTeams => pvpDetails.pvpType == PVPEnum.PVP22;

    public void InitDisplay()
    {
        pvpDetails = GameSettings.s_Instance.pvp;
        totalRace = GameManager.s_Instance.enemyWaves.GetTotalWave();
        // The local player goes first, which is what makes index 0 the player everywhere below.
        NetUsRecord[] participants = [NetUsRecord.OfLocalPlayer(), .. PVPNetworkManager.s_Instance.netDataSet.netUsRecordList];

        // Rows without a participant are hidden, so three participants leave a fourth row off.
        foreach (var (index, row) in m_MP1SkinList.Index())
            row.Owner.Active = !HasTeams && index < participants.Length;
        foreach (var row in m_MP2SkinList)
            row.Owner.Active = HasTeams;
        if (HasTeams)
            SetUpTeams(participants);
        else
            SetUpParticipants(participants);
    }

    public void UpdatePVPScore(int index, int currentRace, int currentScore)
    {
        if (HasTeams)
        {
            Log.Info($"Net Us MPScore - Index : {index}/ Score : {currentScore}");
            ShowTeamMember(index, currentRace, currentScore);
            MarkLeader(m_MP2SkinList);
        }
        else
        {
            ShowParticipant(index, currentRace, currentScore);
            MarkLeader(m_MP1SkinList);
        }
    }

    /// <summary>
    /// Changes the player's own row only; the leader's mark stays until the next UpdatePVPScore.
    /// </summary>
    public void UpdatePlayerScore1(int currentRace, int currentScore) => ShowParticipant(0, currentRace, currentScore);

    public void UpdatePlayerScore2(int currentRace, int currentScore) => ShowTeamMember(0, currentRace, currentScore);

    private void SetUpParticipants(NetUsRecord[] participants)
    {
        // Zip stops at the shorter list, so surplus rows or participants are skipped.
        foreach (var (index, (row, participant)) in m_MP1SkinList.Zip(participants).Index())
        {
            row.Owner.SetParent(m_ParentVLayout, keepWorldPose: false);
            row.Introduce(participant, index);
            ShowParticipant(index, race: 0, score: 0);
            if (index == 0)
                row.SetMainIdColor();
            else
                Log.Info("-------------InstantiateMP1Skin");
        }
    }

    private void SetUpTeams(NetUsRecord[] participants)
    {
        // Limits the participants to the slots there are, so the team number below stays inside
        // the row list.
        foreach (var (index, participant) in participants.Take(m_MP2SkinList.Length * TeamList.Size).Index())
        {
            // With teams of two, index 3 gives team 1, slot 1.
            var (team, slot) = Math.DivRem(index, TeamList.Size);
            var row = m_MP2SkinList[team];
            row.SetLvIdText(slot, participant.LevelAndId);
            row.SetFlag(slot, CountryLibrary.s_Instance.GetCountryFlag(participant.countryCd));
            ShowTeamMember(index, race: 0, score: 0);
            if (index == 0)
                row.SetMainIdColor();
        }
    }

    private void ShowParticipant(int index, int race, int score)
    {
        var row = m_MP1SkinList[index];
        row.SetScoreSlider(WidgetExtensions.Share(race, totalRace));
        row.SetScoreText(score.ToDecimal());
        row.SetScore(score);
    }

    private void ShowTeamMember(int index, int race, int score)
    {
        var (team, slot) = Math.DivRem(index, TeamList.Size);
        m_MP2SkinList[team].SetScore(slot, score);
        m_MP2SkinList[team].SetRace(slot, race, totalRace);
    }

    // A tie stays with the earlier row, which favours the player.
    private static void MarkLeader(ScoreRow[] rows)
    {
        // Starting from 0 means that row 0 keeps the mark while no score is above zero. Scores of
        // 0, 300 and 300 mark row 1.
        var (leader, best) = (0, 0L);
        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i].GetScore() > best)
                (leader, best) = (i, rows[i].GetScore());
        }
        for (var i = 0; i < rows.Length; i++)
            rows[i].ActiveWinnerFlag(i == leader);
    }
}
