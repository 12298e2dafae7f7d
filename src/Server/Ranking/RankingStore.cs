/*
 * Keeps one row per pilot id and works the ranking of countries out of those rows at each call of
 * Top, so there are no totals to keep in step.
 */
using System.Text.Json.Serialization;

namespace Kestrova.Server;

/// <summary>The pilots' registrations, and the ranking of countries that follows from them.</summary>
internal sealed class RankingStore(Database database)
{
    public Registration? Find(string id) => database.Read(
        "SELECT country, score, updated FROM pilots WHERE id = $id",
        row => new Registration(id, row.GetInt32(0), row.GetInt32(1), row.GetString(2)),
        ("$id", id)).SingleOrDefault();

    /// <summary>
    /// A known id has its whole row replaced: a new country takes the pilot out of the old one, and
    /// a lower score replaces a higher one.
    /// </summary>
    public Task Register(Registration pilot) => database.Write(
        "INSERT OR REPLACE INTO pilots (id, country, score, updated) VALUES ($id, $country, $score, $updated)",
        ("$id", pilot.Id), ("$country", pilot.Country), ("$score", pilot.Score), ("$updated", pilot.Updated));

    /// <summary>
    /// Two pilots with 500 points together rank by 20500, ahead of one with 10400, who makes 20400;
    /// ties go to the lower country code. The cap keeps the sum within the int that is read back.
    /// </summary>
    public List<Standing> Top(long count) => database.Read(
        """
        SELECT country, count(*) AS pilot_count, min(sum(score), $cap) AS capped FROM pilots
        GROUP BY country ORDER BY capped + 10000 * pilot_count DESC, country LIMIT $count
        """,
        row => new Standing(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2)),
        ("$cap", int.MaxValue), ("$count", count));
}

/// <summary>One pilot's entry for a country.</summary>
internal sealed record Registration(
    [property: JsonPropertyName("USER_ID")] string Id,
    [property: JsonPropertyName("COUNTRY_CD")] int Country,
    [property: JsonPropertyName("SCORE")] int Score,
    [property: JsonPropertyName("USE_DATE")] string Updated);

/// <summary>One country's line of the ranking.</summary>
internal sealed record Standing(
    [property: JsonPropertyName("COUNTRY_CD")] int Country,
    [property: JsonPropertyName("PILOT")] int Pilots,
    [property: JsonPropertyName("SCORE")] int Score);
