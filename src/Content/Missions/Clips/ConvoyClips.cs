namespace Kestrova.Content;

/// <summary>
/// The course of an escorted freighter: waves call it into the field, from lane to lane, and on to its harbour above the field.
/// </summary>
public sealed class ConvoyClips : IContentPack
{
    private const string Berth = "Berth";
    private const string Ship = "Berth/Freighter";
    private const float CruiseZ = 8;
    private const float Lane = 14;
    private const float HarbourZ = 98;

    // The clips switch the berth and not the ship, so that a sunk ship stays sunk.
    public void Register(AssetLibrary library)
    {
        library.Add("clips/convoy/join", () => Steady(5)
            .Active(Berth, (0, true))
            .Position(Berth, (0, -Lane, 0, -48), (3.2f, -Lane / 2, 0, CruiseZ - 4, Ease.OutSine), (5, 0, 0, CruiseZ)));

        library.Add("clips/convoy/port", () => Cruising(-Lane));
        library.Add("clips/convoy/midstream", () => Cruising(0));
        library.Add("clips/convoy/starboard", () => Cruising(Lane));

        // Objectives know only primary targets, and the death of one wins a boss mission. So the ship is not one:
        // it carries one, its manifest, which it shows only in the harbour.
        library.Add("clips/convoy/leave", () => Steady(7)
            .Position(Berth, (1, 0, 0, CruiseZ), (6, 0, 0, HarbourZ, Ease.InQuad))
            .Active($"{Ship}/Manifest", (0, false), (6, true))
            .Active(Berth, (0, true), (7, false)));
    }

    private static Clip Cruising(float x) => Steady(6).Looping()
        .Position(Berth, (0, x, 0, CruiseZ), (3, x, 0, CruiseZ + 3), (6, x, 0, CruiseZ))
        .Turn(Ship, (0, 0, 0, 0), (1.5f, 0, 0, 6), (4.5f, 0, 0, -6), (6, 0, 0, 0));

    private static Clip Steady(float seconds) => new Clip(seconds).Eased(Ease.InOutSine).Scale(Ship, (0, 1.3f));
}
