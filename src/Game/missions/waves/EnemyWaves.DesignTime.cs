/*
 * Checks, relabels and normalises the waves in battalion, and helps with inspecting or clearing a
 * scene. Validation runs each platoon and formation through its GapsOf overload and logs what
 * comes back with the wave's index, while the numbering operations hand Relabel a text rule of
 * their own. Relabelling and batch processing write straight into the wave objects; validation and
 * the debug listing only read them.
 */
using System.Text.RegularExpressions;

namespace Planes.Rules.SinglePlayer;

// Operations for the authoring tools; a match never calls them.
public partial class EnemyWaves
{
    [GeneratedRegex(@"\(\w+\)")]
    private static partial Regex BracketedWord { get; }

    /// <summary>Writes a warning for each gap in the script.</summary>
    public void WaveValidationCheck()
    {
        foreach (var (index, wave) in battalion.Index())
        {
            foreach (var gap in wave.company.SelectMany(GapsOf).Concat(wave.fCompany.SelectMany(GapsOf)))
                Log.Warning($"{gap} : {index}");
        }
        Log.Warning($"Checked Wave : {battalion.Length}");
    }

    /// <summary>
    /// Swaps the bracketed word for the current index: "(3)Intro" at index 5 becomes "(5)Intro". A
    /// label without brackets stays as it is, so it has to be given a number first.
    /// </summary>
    public void NumberingList() => Relabel((label, index) => BracketedWord.Replace(label, $"({index})"));

    /// <summary>
    /// Prefixes without looking for an existing number, so a second run at index 2 gives
    /// "(2)(2)Intro".
    /// </summary>
    public void AddNumberingList() => Relabel((label, index) => $"({index}){label}");

    /// <summary>
    /// Strips any bracketed word, not just numbers: "(4)Rush(left)" becomes "Rush".
    /// </summary>
    public void DeleteNumberingList() => Relabel((label, _) => BracketedWord.Replace(label, ""));

    /// <summary>Brings every wave to the house style: wait for its enemies, then one second.</summary>
    public void BatchProcess()
    {
        foreach (var wave in battalion)
        {
            (wave.waveEvent, wave.companyWaitTime) = (WaveEvent.Destroy, 1);
            foreach (var stage in wave.fCompany.SelectMany(formation => formation.formInfo))
                stage.attackNear = 10;
            foreach (var platoon in PlatoonsOf(wave))
                platoon.isSpawnEnd = false;
        }
    }

    public void WaveDebug()
    {
        foreach (var platoon in battalion.SelectMany(PlatoonsOf))
        {
            Log.Info($"Platoon : {(platoon as Platoon)?.platoonId ?? ((PlatoonFormation)platoon).id}");
            Log.Info($"NpcObject : {string.Join(", ", platoon.Templates)}");
        }
    }

    public void ForceDestroyEventNpc()
    {
        // Goes by a search of the scene, not by the event list, so enemies that no wave event
        // follows are hit too.
        foreach (var npc in Scenes.FindAll<Npc>())
            npc.Damage(1000, false);
    }

    private static IEnumerable<PlatoonBase> PlatoonsOf(Company wave) => wave.company.Concat<PlatoonBase>(wave.fCompany);

    private static IEnumerable<string> GapsOf(Platoon platoon)
    {
        if (platoon.platoonCount <= 0)
            yield return "Platoon Zero Found";
        if (platoon.wavePath is null)
            yield return "WavePath null";
        if (platoon.spawnPoint is null)
            yield return "SpawnPoint null";
        // Single needs the one hazard; the other types choose from the array, which therefore must
        // not be empty.
        if (platoon.hazardType == HazardType.Single ? platoon.hazard is null : platoon.hazardArray.Length == 0)
            yield return "wavePlatoon null";
    }

    private static IEnumerable<string> GapsOf(PlatoonFormation formation)
    {
        if (formation.spawnPos is null)
            yield return "spawnPos null";
        // Fails on an empty stage list as well as on a first stage whose first path is missing;
        // later stages may go without paths.
        if (formation.formInfo is not [{ pathObject: [not null, ..] }, ..])
            yield return "pathObject null";
        if (formation.hazardType == HazardType.Single && formation.npc is null)
            yield return "formation Npc null";
        if (formation.hazardType != HazardType.Single && formation.npcArray.Length == 0)
            yield return "formation Npc Array null";
        foreach (var stage in formation.formInfo)
        {
            if (stage.formationList is null)
                yield return "formationList null";
            if (stage.bezierRes > 0)
                yield return "bezierRes > 0";
            if (stage.bezierFormation is not null)
                yield return "bezierFormation is not null";
        }
    }

    private void Relabel(Func<string, int, string> relabel)
    {
        foreach (var (index, wave) in battalion.Index())
            wave.companyId = relabel(wave.companyId, index);
    }
}
