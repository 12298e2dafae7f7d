/*
 * Registers a submarine's clips under clips/undertow/. Pack, prowl and maelstrom loop, with breach
 * playing between the last two. Hull height, the colour of Murk and the Ripples object together
 * show whether it is under water, so their keys must move together. Prowl writes one leg of its
 * course and mirrors it for the way back.
 */
using static Kestrova.Content.BossMoves;

namespace Kestrova.Content;

/// <summary>
/// The flagship lies low while its escorts hunt, then dives and surfaces from flank to flank, and at last stays up and whirls.
/// </summary>
public sealed class UndertowClips : IContentPack
{
    private const int Surface = 0;
    private const int Torpedoes = 1;
    private const int DepthCharges = 2;
    /// <summary>
    /// Used by maelstrom alone, at 2.5 and 7.5 s, each time as a one-second charge ends.
    /// </summary>
    private const int Salvo = 3;

    /// <summary>Too deep for any shot to reach.</summary>
    private const float Depth = -22;

    /// <summary>
    /// Prowl starts each leg at this distance on one side and ends it on the other.
    /// </summary>
    private const float Flank = 14;

    /// <summary>
    /// The same colour as s_Deep with no opacity, so a fade between them changes only the alpha and
    /// not the tint.
    /// </summary>
    private static readonly Color s_Clear = Color.Hex(0x061428).WithAlpha(0);
    /// <summary>
    /// Built from s_Clear, and static fields are initialised from top to bottom, so it must stay
    /// below it.
    /// </summary>
    private static readonly Color s_Deep = s_Clear.WithAlpha(0.9f);

    public void Register(AssetLibrary library)
    {
        // Builds its own clip of EntranceSeconds because the approach is made at Depth. It begins
        // to rise at 2.2 s, the murk is clear at 3 and the ripples stop at 3.2.
        library.Add("clips/undertow/enter", () => new Clip(EntranceSeconds).Eased(Ease.InOutSine)
            .Position("", (0, 0, Depth, WingsZ), (2.2f, 0, Depth, StationZ + 10, Ease.OutSine), (EntranceSeconds, 0, 0, StationZ, Ease.OutBack))
            .Turn("", (2, 0, 0, 0), (2.7f, -24, 0, 0), (EntranceSeconds, 0, 0, 0))
            .Field<SpriteRenderer>("Murk", "color", (2.2f, s_Deep), (3, s_Clear))
            .Active("Ripples", (0, true), (3.2f, false))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // The escorts are back at 9 s and ride along for the last second, so the loop closes
        // without a jump.
        library.Add("clips/undertow/pack", () => Phase(10).Looping().Patrolling(reach: 6, dip: 2, bank: 4)
            .MovePair("Escort#", (0, 0, 0, 0), (2, 7, 0, 6), (4.5f, 8, 0, 12), (7, 4, 0, 8), (9, 0, 0, 0))
            .TurnPair("Escort#", (0, 0, 0, 0), (1, 0, 14, -18), (4.5f, 0, -12, 0), (7, 0, -8, 16), (9, 0, 0, 0))
            .Spin("Centre/Core", new(0, 720, 0)));

        library.Add("clips/undertow/prowl", Prowl);

        // Prowl can be left in mid-dive, so the murk is cleared at 0 and the body placed at the
        // surface.
        library.Add("clips/undertow/breach", () => Phase(2)
            .Position("", (0, 0, 0, StationZ + 4), (1, 0, 6, StationZ + 2), (2, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.9f, -32, 0, 0), (2, 0, 0, 0))
            .Turn("Centre", (0.4f, 0, 0, 0), (1.8f, 0, 0, 360))
            .Field<SpriteRenderer>("Murk", "color", (0, s_Clear))
            .Scale("Centre/Core", (0.5f, 1), (1.2f, 1.9f, Ease.OutBack))
            .Active("Centre/Fire", (0, true))
            .Active("Ripples", (0, true)));

        // Salvos are 5 s apart, also across the loop's end: 7.5 to 12.5.
        library.Add("clips/undertow/maelstrom", () => Phase(10).Looping().Patrolling(reach: 11, dip: 7, bank: 16)
            .Active("Centre/Charge", (0, false), (1.5f, true), (2.5f, false), (6.5f, true), (7.5f, false))
            .Spin("Centre/Core", new(0, 2520, 0))
            .Firing(2.5f, Salvo).Firing(7.5f, Salvo));

        // Puts out a charge that maelstrom may have left burning.
        library.Add("clips/undertow/die", () => Death(radius: 4)
            .Active("Centre/Charge", (0, false))
            .Active("Cues", (0, false))
            .Turn("Centre", (0, 0, 0, 0), (1.5f, -35, 0, 120)));
    }

    /// <summary>It fights at one flank, dives, crosses the field under its ripples, and comes up at the other in a ring of shots.</summary>
    private static Clip Prowl()
    {
        // Length of one crossing; the clip lasts two, 13 s.
        const float Leg = 6.5f;
        // Calls the key builder for 0 s with side 1 and for 6.5 s with side -1, then joins the
        // results. The first leg runs from x 14 to -14 and the second from -14 to 14, so the end
        // meets the start.
        ClipKey[] BothLegs(Func<float, float, ClipKey[]> keys) => [.. keys(0, 1), .. keys(Leg, -1)];
        // In each leg it sinks from 4 to 4.6 s, crosses at Depth until 5.9 and is up at 6.5; murk
        // and ripples use the same times.
        var clip = Phase(2 * Leg).Looping()
            .Position("", BothLegs((start, side) =>
            [
                (start, side * Flank, 0, StationZ), (start + 4, side * Flank / 2, 0, StationZ - 7),
                (start + 4.6f, side * Flank / 3, Depth, StationZ), (start + 5.9f, -side * Flank, Depth, StationZ + 8),
                (start + Leg, -side * Flank, 0, StationZ),
            ]))
            .Turn("", BothLegs((start, side) =>
            [
                (start, 0, 0, 0), (start + 3.8f, 0, side * 12, 0), (start + 4.4f, 26, side * 30, 0), (start + 5.3f, 0, side * 60, 0),
                (start + 6.1f, -28, 0, 0), (start + Leg, 0, 0, 0),
            ]))
            .Field<SpriteRenderer>("Murk", "color", BothLegs((start, _) =>
                [(start + 4, s_Clear), (start + 4.6f, s_Deep), (start + 5.9f, s_Deep), (start + 6.4f, s_Clear)]))
            .Active("Ripples", BothLegs((start, _) => [(start, false), (start + 4, true)]))
            .Spin("Centre/Core", new(0, 1440, 0));
        // The surfacing cue comes 0.05 s early, at 6.45 and 12.95, so the second one falls inside
        // the 13 s loop and not on its very end.
        foreach (var start in (float[])[0, Leg])
            clip.Firing(start + 1.1f, Torpedoes).Firing(start + 3.1f, DepthCharges).Firing(start + Leg - 0.05f, Surface);
        return clip;
    }
}
