using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>
/// The stealth drone darts from perch to perch between beams, then opens into a prism, and at last closes its wings like shears.
/// It never banks while a beam is lit, which would lift the beam over the plane.
/// </summary>
public sealed class NeonwraithClips : IContentPack
{
    private const int HauntGroup = 1;
    private const int PrismGroup = 2;
    private const int ShearsGroup = 3;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/neonwraith/enter", () => Fanned(Entrance(), (0, 30), (2.2f, 30), (3, -12), (3.5f, 0))
            .Turn("", (0, 0, 0, 0), (2.2f, 0, 0, 360))
            .TurnPair("Wing#", (0, 0, 62, 0), (2, 0, 62, 0), (2.9f, 0, 0, 0, Ease.OutBack))
            .MovePair("Orb#", (2.4f, 0, 0, 0), (3.5f, 9, 0, 2, Ease.OutBack))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        library.Add("clips/neonwraith/haunt", () => Fanned(Phase(10.5f), (0, 0), (5.25f, -24), (10.5f, 0))
            .Looping().Cueing(HauntGroup)
            .Position("", (0, 0, 0, StationZ), (0.6f, -10, 0, 44), (3.5f, -10, 0, 44), (4.1f, 10, 0, 40),
                (7, 10, 0, 40), (7.6f, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.3f, 0, 0, -30), (0.6f, 0, 0, 0), (3.5f, 0, 0, 0), (3.8f, 0, 0, 45), (4.1f, 0, 0, 0),
                (7, 0, 0, 0), (7.3f, 0, 0, -30), (7.6f, 0, 0, 0))
            .MovePair("Orb#", Swing(10.5f, new(9, 0, 2), new(-1.5f, 0, 4))));

        library.Add("clips/neonwraith/unveil", () => Fanned(Regrouping(), (0, 0), (1, -60))
            .TurnPair("Shutter#", (0.2f, 0, 0, 0), (0.9f, 0, 0, -110, Ease.OutBack))
            .Scale("Core", (0.5f, 1), (1.2f, 1.9f, Ease.OutBack))
            .TurnPair("Wing#", (0, 0, 0, 0), (1, 0, 18, 0, Ease.OutBack)));

        library.Add("clips/neonwraith/prism", () => Fanned(Phase(8), (0, -60), (1.3f, -78), (4, -60), (5.3f, -78), (8, -60))
            .Looping().Cueing(PrismGroup).Patrolling(reach: 5, bank: 0)
            .MovePair("Orb#", Swing(8, new(11, 0, 2), new(2, 0, 7)))
            .Spin("Core", new(0, 1080, 0)));

        library.Add("clips/neonwraith/flare", () => Fanned(Regrouping(), (0, -60), (1, 20))
            .Active("Fire", (0, true))
            .Turn("", (0, 0, 0, 0), (1.4f, 0, 0, 360))
            .TurnPair("Wing#", (0, 0, 18, 0), (1.4f, 0, 24, 0)));

        library.Add("clips/neonwraith/shears", () => Phase(12).Looping().Cueing(ShearsGroup)
            .Position("", (0, 0, 0, StationZ), (1.3f, 0, 0, StationZ), (4.3f, -10, 0, 44), (6, 0, 0, StationZ),
                (7.3f, 0, 0, StationZ), (10.3f, 10, 0, 44), (12, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0))
            .TurnPair("Wing#", (1.3f, 0, 24, 0), (3.9f, 0, 1, 0), (4.5f, 0, 1, 0), (5.6f, 0, 24, 0),
                (7.3f, 0, 24, 0), (9.9f, 0, 1, 0), (10.5f, 0, 1, 0), (11.6f, 0, 24, 0))
            .Spin("Core", new(0, 2880, 0)));

        library.Add("clips/neonwraith/die", () => Fanned(Death(radius: 6), (0, 20), (1.5f, -140))
            .MovePair("Wing#", (0.5f, 0, 0, 0), (1.5f, 7, -3, -2, Ease.OutQuad))
            .TurnPair("Wing#", (0, 0, 15, 0), (1.5f, 20, 70, -50)));
    }

    /// <summary>Returns to its station with the muzzles off, or their beams would lash across the field.</summary>
    private static Clip Regrouping() => new[] { "WingL/Gun", "WingR/Gun", "Prism" }.Aggregate(
        Phase(1.5f).Position("", (0, 0, 0, StationZ)),
        (clip, muzzle) => clip.Active(muzzle, (0, false), (1, true)));

    /// <summary>Turns the three trailing blades of each wing, the outermost by the whole angle and the others by less.</summary>
    private static Clip Fanned(Clip clip, params (float Time, float Degrees)[] keys) => Enumerable.Range(0, 3).Aggregate(
        clip,
        (all, i) => all.TurnPair($"Wing#/Blade{i + 2}", [.. keys.Select(key => (ClipKey)(key.Time, 0, key.Degrees * (1 - 0.3f * i), 0))]));
}
