/*
 * Builds a ship of one root and 19 parts, then times copying the tree and destroying the copy,
 * with a frame run off the clock before each.
 */
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Copies a template of 20 objects whose components hold records and references into the tree.</summary>
internal sealed class TemplateCopyBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("Ship");
        for (var i = 1; i < 20; i++)
        {
            // Every fourth part hangs under the root's latest child, so Part4 goes under Part3 and
            // the tree is two levels deep.
            var part = new SceneObject($"Part{i}", i % 4 == 0 ? template.Children[^1] : template);
            part.Add<MeshRenderer>();
            // Each turret points at the root and at its own part, giving the copy references
            // within the tree.
            part.Add(new Turret { hull = template, barrels = [new() { muzzle = part }, new() { muzzle = part }] });
        }

        var timing = Timing.Of(2000, () => template.Copy().Destroy(), between: () => host.RunFrames());
        return [new("template_copy_us", timing.Median * 1000, "us")];
    }

    private sealed class Turret : Component
    {
        public SceneObject? hull;
        public List<Barrel> barrels = [];
    }

    private sealed class Barrel
    {
        public SceneObject? muzzle;
        public float rate = 1;
    }
}
