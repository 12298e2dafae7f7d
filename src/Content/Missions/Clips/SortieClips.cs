namespace Kestrova.Content;

/// <summary>The throttle of a duellist: it rushes in, all but stands still for its fight, and escapes past the player if it lives.</summary>
public sealed class SortieClips : IContentPack
{
    public void Register(AssetLibrary library)
    {
        library.Add("clips/sortie/short", () => Sortie(leavesAt: 7.5f));
        library.Add("clips/sortie/long", () => Sortie(leavesAt: 13));
    }

    private static Clip Sortie(float leavesAt) => new Clip(leavesAt + 1.5f)
        .Field<PAIStateController>("", nameof(PAIStateController.defaultSpeed), (0, 38), (2, 1.5f), (leavesAt, 1.5f), (leavesAt + 1.5f, 55));
}
