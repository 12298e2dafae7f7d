/*
 * Fills the result list in one pass: the opening balance, the objectives, then one row for the
 * round's coins and one for its score. A success settles each objective, while a failure shows
 * just the first one, marked as failed. The coin row is set up after the objectives because its
 * roll starts from the balance they leave.
 */
namespace Planes.UI;

/// <summary>A plainer result screen, for a mode that names it: it grants no items, keeps no high score and ranks no rivals.</summary>
public sealed class SinglePlayerCompleteModal() : MissionResultModal("MISSION SUCCESSFUL", "MISSION FAILED")
{
    public SinglePlayerCompleteModalAchievement m_RoundAchievementObjectsPrefab = null!;
    public Box m_MainPanel = null!;
    public float m_FailedPanelHeight = 600;

    protected override void SetUp(Objective[] objectives)
    {
        RollBalance(Profile.currency, Profile.currency);
        if (IsSuccess)
            ListSuccess(objectives);
        else
            ListFailure(objectives);

        var plane = m_SinglePlayerRulesProcessor.playerPlane!;
        CreateHeading("ROUND REWARD");
        // The balance is read before the call credits the coins, so with 300 held and 50 collected
        // the row rolls from 300 to 350.
        AddRoundRow("Round Earned Coin").SetUpCurrencyReward(plane.m_RoundCurrencyCollected, m_CurrencyAmountDisplay, Profile.currency);
        AddRoundRow("Round Earned Score").SetUpScoreReward(plane.score);
    }

    private void ListSuccess(Objective[] objectives)
    {
        CreateHeading(STR.OBJECTIVE_PRIMARY);
        foreach (var (i, objective) in objectives.Index())
        {
            if (i == 1)
                CreateHeading(STR.OBJECTIVE_SECONDARY);
            Settle(AddObjectiveRow(i, objective), objective);
        }
    }

    private void ListFailure(Objective[] objectives)
    {
        m_ContinueButtonPrompt.text = m_ContinueButtonFailMessage;
        // With no objective there is no row to mark, and the panel keeps its height.
        if (objectives.Length == 0)
            return;
        AddObjectiveRow(0, objectives[0]).SetToFailedState();
        m_MainPanel.SetHeight(m_FailedPanelHeight);
    }

    private void CreateHeading(string text) => AddHeading(m_AchievementHeadingPrefab).text = text;

    private SinglePlayerCompleteModalAchievement AddRoundRow(string text)
    {
        var row = m_RoundAchievementObjectsPrefab.Copy(m_AchievementObjectsParent);
        row.textbox.text = text;
        return row;
    }
}
