namespace Planes.UI;

public sealed partial class MultiplayerWaitingModal
{
    public MultiPlayerSkin m_MultiplayerSkin = null!;
    public SceneObject m_VersusSkin = null!;
    public SceneObject m_ParentUI = null!;

    /// <summary>The highest strength figure on the screen, which fills its bar.</summary>
    private int maxSliderVal;

    private void ClearUIList() => m_ParentUI.DestroyChildren();

    private void CalculateMaxSpecScore(NetDataSet set) =>
        maxSliderVal = set.netUsRecordList.Select(rival => rival.userScore).Append(Profile.GetSpecScore()).Max();

    private void SetupPlayer() => InstanciateMPSkin(NetUsRecord.OfLocalPlayer(), teamNo: 0);

    /// <summary>Lists the rivals, with a separator wherever another side begins.</summary>
    private void SetupMultiPlayers(NetDataSet set)
    {
        var (label, sideOf) = m_LevelSelect.pvpDetails.pvpType switch
        {
            PVPEnum.PVP22 => ("22", rival => rival == 0 ? 0 : 1),
            PVPEnum.PVP111 => ("111", rival => rival + 1),
            _ => ("11", (Func<int, int>)(_ => 1)),
        };
        Log.Info($"Listing PVP {label}");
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
