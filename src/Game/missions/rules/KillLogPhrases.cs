/*
 * Builds the announcement of a death by picking a random phrase and putting the coloured player
 * names in place of its markers.
 */
namespace Planes.Rules;

/// <summary>Lines that announce a player's death, with markers for the names.</summary>
public sealed class KillLogPhrases : Asset
{
    public List<string> m_KillPhrases = [];
    public List<string> m_SuicidePhrases = [];

    public string GetRandomKillPhrase(string killerName, Color killerColor, string victimName, Color victimColor) => GetRandomKillPhraseSyntax()
        .Replace("[killer]", StringBuilding.GetColorisedPlayerName(killerName, killerColor))
        .Replace("[victim]", StringBuilding.GetColorisedPlayerName(victimName, victimColor));

    public string GetRandomSuicidePhrase(string victimName, Color victimColor) =>
        GetRandomSuicidePhraseSyntax().Replace("[victim]", StringBuilding.GetColorisedPlayerName(victimName, victimColor));

    /// <summary>
    /// Returns the phrase with its markers still in place: the fallback "[killer] killed [victim]"
    /// gets its names only in GetRandomKillPhrase.
    /// </summary>
    public string GetRandomKillPhraseSyntax() => Pick(m_KillPhrases, "[killer] killed [victim]");

    public string GetRandomSuicidePhraseSyntax() => Pick(m_SuicidePhrases, "[victim] committed suicide");

    /// <summary>
    /// An empty list yields the fallback, so there is a phrase even when none are authored.
    /// </summary>
    private static string Pick(List<string> phrases, string fallback) => phrases.Count == 0 ? fallback : Dice.Cosmetic.Pick(phrases);
}
