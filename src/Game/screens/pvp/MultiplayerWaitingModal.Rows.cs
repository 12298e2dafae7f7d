/*
 * Builds the list of participants on the waiting screen. CalculateMaxSpecScore has to run before
 * any row is made, because each row scales its bar by maxSliderVal; the player's row comes next,
 * then the rivals. The match type only decides which side a rival is on, and ListRivals does the
 * rest.
 */
namespace Planes.UI;

public sealed partial class MultiplayerWaitingModal
{
    public MultiPlayerSkin m_MultiplayerSkin = null!;
    public SceneObject m_VersusSkin = null!;
    public SceneObject m_ParentUI = null!;

    /// <summary>The highest strength figure on the screen, which fills its bar.</summary>
    private int maxSliderVal;

    private void ClearUIList() => m_ParentUI.DestroyChildren();

    /// <summary>
    /// Appending the player's own figure gives Max at least one value, so it does not throw on an
    /// empty rival list.
    /// </summary>
    private void CalculateMaxSpecScore(NetDataSet set) =>
        maxSliderVal = set.netUsRecordList.Select(rival => rival.userScore).Append(Profile.GetSpecScore()).Max();

    private void SetupPlayer() => InstanciateMPSkin(NetUsRecord.OfLocalPlayer(), teamNo: 0);

    private void SetupMultiPlayers(NetDataSet set)
    {
        switch (m_LevelSelect.pvpDetails.pvpType)
        {
            case PVPEnum.PVP22:
                SetupPVP22(set);
                break;
            case PVPEnum.PVP111:
                SetupPVP111(set);
                break;
            default:
                SetupPVP11(set);
                break;
        }
    }

    private void SetupPVP11(NetDataSet set) => ListRivals(set, "11", sideOf: _ => 1);

    /// <summary>
    /// Rivals 0 and 1 get sides 1 and 2, so a separator stands before each.
    /// </summary>
    private void SetupPVP111(NetDataSet set) => ListRivals(set, "111", sideOf: rival => rival + 1);

    /// <summary>
    /// Rival 0 shares side 0 with the player and follows without a separator; the one separator
    /// comes before rival 1.
    /// </summary>
    private void SetupPVP22(NetDataSet set) => ListRivals(set, "22", sideOf: rival => rival == 0 ? 0 : 1);

    /// <summary>Puts a separator wherever another side begins; the player's side is 0.</summary>
    private void ListRivals(NetDataSet set, string variant, Func<int, int> sideOf)
    {
        Log.Info($"Listing PVP {variant}");
        var lastSide = 0;
        foreach (var (index, rival) in set.netUsRecordList.Index())
        {
            if (sideOf(index) != lastSide)
                InstanciateVSSkin();
            InstanciateMPSkin(rival, lastSide = sideOf(index));
        }
    }

    private void InstanciateVSSkin() => m_VersusSkin.Copy(m_ParentUI);

    private void InstanciateMPSkin(NetUsRecord participant, int teamNo)
    {
        var row = m_MultiplayerSkin.Copy(m_ParentUI);
        row.Introduce(participant, teamNo);
        row.SetScoreSlider(maxSliderVal > 0 ? (float)participant.userScore / maxSliderVal : 0);
        row.SetScoreText(string.Format(STR.PLAYER_SCORE.LocalizedText(), participant.userScore));
    }
}
