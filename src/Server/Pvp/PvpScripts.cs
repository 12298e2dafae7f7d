/*
 * Answers the probe, the clock and the version directly, and passes runs to and from RunStore.
 * Select and Insert take their values through Fields, which throws a 400 for a bad one, so nothing
 * reaches the store before the checks have passed.
 */
using System.Globalization;

namespace Kestrova.Server;

/// <summary>The scripts of the PVP port: the probe, the clock, the version, and uploading and drawing runs.</summary>
internal sealed class PvpScripts(RunStore runs, ServerSettings settings)
{
    private const int HighestMissionLevel = 300;
    private const int MostSamples = 3600;
    private const int MostRivals = 3;

    public void AddTo(Router router, int port)
    {
        router.Get(port, "checkNetworkStatus.php", _ => Reply.Ok);
        router.Get(port, "getdate.php", _ => Date());
        router.Get(port, "serverVersion.php", _ => Reply.Text(settings.AnnouncedVersion.ToString(CultureInfo.InvariantCulture)));
        router.Get(port, "selectNetUsRecord.php", Select);
        router.Post(port, "insertNetUsRecord.php", Insert);
    }

    // Zero-padded, because a game may compare dates as the integer of their digits.
    private Reply Date() => Reply.Text(settings.Time.GetUtcNow().ToString("yyyy-MM-dd'/'HH:mm:ss", CultureInfo.InvariantCulture));

    /// <summary>
    /// Asks for one to three rivals; the store returns fewer, down to an empty JSON array, when the
    /// mission has too few runs.
    /// </summary>
    private Reply Select(Fields query) => Reply.Json(runs.Draw(
        query.Number("missionLevel", 1, HighestMissionLevel),
        query.Number("userLevel", 1),
        query.Number("playerCount", 1, MostRivals)));

    private async Task<Reply> Insert(Fields form)
    {
        // Numbers refuses an empty list, and Run.LastWave relies on that when it reads the last
        // wave.
        var run = new Run(
            form.Id("userId"),
            form.Number("countryCd"),
            form.Number("missionLevel", 1, HighestMissionLevel),
            form.Number("userLevel", 1),
            form.Number("userScore"),
            form.Number("totalScore"),
            form.Numbers("raceRecordList", MostSamples),
            form.Numbers("scoreRecordList", MostSamples));
        if (form.Number("userType") != Run.Recorded)
            throw Fields.Refusal("Only a real player's run is stored.");
        // Numbers sees one list at a time: 120 waves and 119 scores pass it singly and are refused
        // only here.
        if (run.Waves.Length != run.Scores.Length)
            throw Fields.Refusal("The two lists must be equally long.");
        await runs.Add(run);
        return Reply.Ok;
    }
}
