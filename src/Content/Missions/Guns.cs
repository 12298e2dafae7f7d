namespace Kestrova.Content;

/// <summary>
/// Clusters of muzzles to hang on a ship, for a pattern to fire as "./Child/*": guns/fan-N (N muzzles 12 degrees apart),
/// guns/wide-N (22 degrees apart), guns/ring-N, and rings that turn, guns/spiral-N and guns/spiral-N-mirror.
/// </summary>
public sealed class Guns : IContentPack
{
    private const int MostMuzzles = 24;

    public void Register(AssetLibrary library)
    {
        foreach (var count in Enumerable.Range(1, MostMuzzles))
        {
            library.Add($"guns/fan-{count}", () => Cluster(count, 12));
            library.Add($"guns/wide-{count}", () => Cluster(count, 22));
            library.Add($"guns/ring-{count}", () => Cluster(count, 360f / count));
            library.Add($"guns/spiral-{count}", () => Spiral(count, 360));
            library.Add($"guns/spiral-{count}-mirror", () => Spiral(count, -360));
        }
    }

    private static SceneObject Cluster(int count, float degreesApart)
    {
        var cluster = new SceneObject("Guns");
        for (var i = 0; i < count; i++)
            new SceneObject($"{i + 1}", cluster).LocalEulerAngles = new(0, (i - (count - 1) / 2f) * degreesApart, 0);
        return cluster;
    }

    private static SceneObject Spiral(int count, float turn) =>
        Cluster(count, 360f / count).Add(Animator.Playing(new Clip(7).Looping().Spin("", new(0, turn, 0)))).Owner;
}
