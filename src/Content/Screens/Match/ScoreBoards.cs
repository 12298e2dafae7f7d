/*
 * Builds two score displays for a match in progress: Pvp makes a column of participant and team
 * rows, TeamScores a target with four team counters. Each builder creates its widgets first and
 * hands them to a HUD component, which keeps the references. Participant and Team both use Member
 * for a flag and name and AddStanding for bar, score and crown, so the two kinds of row match. The
 * bar and its side colours come from PvpRows.
 */
namespace Kestrova.Content;

/// <summary>The standings at the HUD's right edge.</summary>
internal static class ScoreBoards
{
    private static readonly TextStyle s_Name = TextStyle.Caption.Left.In(Palette.Text);
    private static readonly TextStyle s_Score = TextStyle.Number.Sized(28).Right;

    /// <summary>Holds the rows of every variant; the board hides those it does not need.</summary>
    public static SceneObject Pvp()
    {
        var root = new SceneObject("Board").Add(Box.Filling()).Owner;
        root.Add(new StackLayout { spacing = 6, stretchAcross = true });
        return root.Add(new HUDMultiplayerScore
        {
            m_ParentVLayout = root,
            m_MP1SkinList = [Participant(root), Participant(root), Participant(root)],
            m_MP2SkinList = [Team(root, side: 0), Team(root, side: 1)],
        }).Owner;
    }

    public static SceneObject TeamScores()
    {
        var root = new SceneObject("Scores").Add(Box.Filling()).Owner;
        root.Add(new StackLayout { spacing = 6, alignment = Alignment.TopRight });
        var target = root.Counter("Target", Area.Middle(200, 56), "trophy");
        // Counter returns the number's Text, so Owner.Parent below is the whole counter. Each one
        // starts hidden, and its icon is looked up by the name "plane", which must stay equal to
        // the icon passed here.
        Text[] scores = [.. Enumerable.Range(0, 4).Select(_ => root.Counter("Team", Area.Middle(200, 56), "plane", Palette.Text))];
        return root.Add(new HUDPlayerScore
        {
            m_TargetValue = target,
            m_TeamScores = scores,
            m_ScoreParent = [.. scores.Select(score => score.Owner.Parent!.Hidden())],
            m_TeamIcons = [.. scores.Select(score => score.Owner.Parent!.Child("plane")!.Get<Image>())],
        }).Owner;
    }

    private static MultiPlayerSkin Participant(SceneObject board)
    {
        var root = board.Well("Participant", Area.Middle(0, 84));
        var row = root.Add<MultiPlayerSkin>();
        (row.flagImage, row.lvIdText) = Member(root, place: 0);
        row.winnerMark = AddStanding(row);
        return row;
    }

    private static MultiPlayerTeamSkin Team(SceneObject board, int side)
    {
        // 36 taller than a participant's row, which is the step by which Member moves the second
        // member down.
        var root = board.Well("Team", Area.Middle(0, 120));
        var row = root.Add<MultiPlayerTeamSkin>();
        var (first, second) = (Member(root, place: 0), Member(root, place: 1));
        (row.flagImage, row.lvIdText) = ([first.Flag, second.Flag], [first.Name, second.Name]);
        row.winnerFlag = AddStanding(row);
        // Has to follow AddStanding, which gives the row its teamColor and teamColorLib by way of
        // PvpRows.AddBar.
        row.SetTeamColor(side);
        return row;
    }

    /// <summary>
    /// For place 1 the flag's top moves from 12 to 48 and the name's from 8 to 44. With heights of
    /// 28 and 36 the two keep a common centre, at 26 and then at 62.
    /// </summary>
    private static (Image Flag, Text Name) Member(SceneObject row, int place) =>
        (row.Picture("Flag", Area.TopLeft(16, 12 + 36 * place, 42, 28)), row.Clipped("Name", Area.Row(8 + 36 * place, 36, 68, 52), s_Name));

    /// <returns>The leader's mark.</returns>
    private static Image AddStanding(ScoreRow row)
    {
        PvpRows.AddBar(row, Area.Footer(16, 16, 16, 144));
        row.scoreText = row.Owner.Value("Score", Area.BottomRight(16, 6, 120, 36), s_Score, "0");
        return row.Owner.Icon("crown", Area.TopRight(14, 10, 32, 32), Palette.Amber).Hidden();
    }
}
