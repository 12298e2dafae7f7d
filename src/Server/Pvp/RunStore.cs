using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Kestrova.Server;

/// <summary>The newest runs of each mission level. Runs are never merged by id: without sign-in all players share one.</summary>
internal sealed class RunStore(Database database)
{
    private const int KeptPerMission = 200;

    // Levels this close count as equally near, so that a player does not meet the same rival every time.
    private const int LevelBand = 3;

    public Task Add(Run run) => database.Write(
        """
        INSERT INTO runs (mission_level, user_level, user_id, country, user_score, total_score, waves, scores)
        VALUES ($mission, $level, $user, $country, $userScore, $totalScore, $waves, $scores);
        DELETE FROM runs WHERE id IN (SELECT id FROM runs WHERE mission_level = $mission ORDER BY id DESC LIMIT -1 OFFSET $kept);
        """,
        ("$mission", run.MissionLevel), ("$level", run.UserLevel), ("$user", run.UserId), ("$country", run.Country),
        ("$userScore", run.UserScore), ("$totalScore", run.TotalScore), ("$waves", Pack(run.Waves)), ("$scores", Pack(run.Scores)),
        ("$kept", KeptPerMission));

    /// <summary>Draws at random among the runs whose players are nearest in level.</summary>
    public List<Run> Draw(int missionLevel, int userLevel, int count) => database.Read(
        """
        SELECT user_id, country, mission_level, user_level, user_score, total_score, waves, scores FROM runs WHERE id IN (
            SELECT id FROM runs WHERE mission_level = $mission ORDER BY abs(user_level - $level) / $band, random() LIMIT $count)
        ORDER BY random()
        """,
        row => new Run(
            row.GetString(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5),
            Unpack(row, 6), Unpack(row, 7)),
        ("$mission", missionLevel), ("$level", userLevel), ("$band", LevelBand), ("$count", count));

    private static byte[] Pack(int[] samples) => MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();

    private static int[] Unpack(SqliteDataReader row, int column) =>
        MemoryMarshal.Cast<byte, int>(row.GetFieldValue<byte[]>(column).AsSpan()).ToArray();
}
