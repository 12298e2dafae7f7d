namespace Kestrova.Content;

/// <summary>Nothing gets through a shielder's shield, but it must swing it behind its back to fire.</summary>
public sealed class ShielderClips : IContentPack
{
    public void Register(AssetLibrary library) => library.Add("clips/shielder/guard", () => new Clip(4).Looping().Eased(Ease.InOutSine)
        .Rotation("Shield", (0, 0, 0, 0), (2.2f, 0, 0, 0), (2.55f, 0, 180, 0), (3.65f, 0, 180, 0), (4, 0, 360, 0))
        .Cueing(0));
}
