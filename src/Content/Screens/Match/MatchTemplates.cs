namespace Kestrova.Content;

/// <summary>The screens and pieces of a match that are copied at run time.</summary>
internal sealed class MatchTemplates : IContentPack
{
    public void Register(AssetLibrary library)
    {
        library.Add("screens/enemy-bar", HealthBars.Enemy);
        library.Add("screens/pvp-board", ScoreBoards.Pvp);
        library.Add("screens/team-scores", ScoreBoards.TeamScores);
        library.Add("screens/reward-strip", ObjectiveLines.RewardStrip);
        library.Add("screens/start", StartScreen.Build);
        library.Add("screens/result", ResultScreens.Full);
        library.Add("screens/result-single", ResultScreens.Plain);
    }
}
