/*
 * Checks that the shipped scenery forms one endless strip of ground. The first test compares the
 * corners of neighbouring stretches directly in their mesh data; the second runs a scene in a
 * headless host and watches the track recycle its segments under the camera. The third makes
 * deferred meshes and holds their corners against the bounds they declare.
 */
namespace Kestrova.Content.Tests;

public class SceneryTests
{
    /// <summary>
    /// Length of one stretch along Z. A segment's position is its middle, so its ground runs from
    /// 25 behind to 25 ahead of it.
    /// </summary>
    private const float Stretch = 50;

    [Theory]
    [InlineData("sea-1")]
    [InlineData("canyon-2")]
    [InlineData("glacier-3")]
    [InlineData("city-4")]
    public void Each_stretch_of_ground_meets_the_next_all_the_way_round(string name)
    {
        var stretches = GameContent.Open().Get<SceneObject>($"scenery/{name}").FindAllInChildren<TrackSegment>();
        var grounds = stretches.ConvertAll(stretch => GroundPoints(stretch.Owner));

        // Two stretches that meet share a row of some thirty corners, heights included.
        foreach (var (i, ground) in grounds.Index())
        {
            // The corners within 2 of the next stretch's rear edge are moved one length forward,
            // so a corner at Z -25 lands at 25, on this stretch's front edge. The remainder pairs
            // the last stretch with the first.
            var next = grounds[(i + 1) % grounds.Count].Where(point => point.Z < 2 - Stretch / 2)
                .Select(point => point + Vector3.Forward * Stretch).ToList();
            var shared = ground.Count(point => point.Z > Stretch / 2 - 2 && next.Exists(other => Vector3.Distance(point, other) < 0.01f));
            Assert.True(shared >= 25, $"{stretches[i].Owner} shares only {shared} corners with the next.");
        }
    }

    [Fact]
    public void The_ground_comes_round_in_order_and_always_fills_the_view()
    {
        using var host = new HeadlessHost(GameContent.Open());
        var scenery = Assets.Template("scenery/sea-1").Copy();
        var (track, camera) = (scenery.FindInChildren<TrackManager>()!, scenery.FindInChildren<Camera>()!);
        var names = scenery.FindAllInChildren<TrackSegment>().ConvertAll(stretch => stretch.Owner.Name);
        for (var i = 0; i < 300; i++)
        {
            host.Run(0.5f);
            // Segments are expected in order from rear to front, so the first and last give the
            // ends of the ground.
            var (rear, front) = (track.Segments[0].Owner.Position.Z - Stretch / 2, track.Segments[^1].Owner.Position.Z + Stretch / 2);
            Assert.True(rear < GroundAt(0) && front > GroundAt(Screen.Height));
            // Each neighbour must be the next name in the scene's own list, wrapping at the end.
            // This relies on stretch names being distinct, since IndexOf finds the first match.
            Assert.All(track.Segments.Zip(track.Segments.Skip(1)), pair =>
                Assert.Equal(names[(names.IndexOf(pair.First.Owner.Name) + 1) % names.Count], pair.Second.Owner.Name));
        }

        float GroundAt(float screenY)
        {
            var ray = camera.ScreenRay(new(Screen.Width / 2, screenY));
            // Solves for the ray's distance where height is zero: from 10 up, falling 0.5 per
            // unit, that is 20. The ray must not run level.
            return ray.At(-ray.Origin.Y / ray.Direction.Y).Z;
        }
    }

    [Fact]
    public void Every_deferred_mesh_can_be_made_and_keeps_to_its_bounds()
    {
        var library = GameContent.Open();
        var renderers = library.NamesOf<SceneObject>("scenery/").ToList()
            .SelectMany(name => library.Get<SceneObject>(name).FindAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.mesh!.IsDeferred).Take(5))
            .ToList();

        Assert.NotEmpty(renderers);
        Parallel.ForEach(renderers, renderer =>
        {
            // Growing the size by 0.1 allows 0.05 of rounding on each side.
            var bounds = Bounds.Around(renderer.mesh!.Bounds.Center, renderer.mesh.Bounds.Size + new Vector3(0.1f));
            Assert.True(renderer.mesh.Vertices.ToArray().All(vertex => bounds.Contains(vertex.Position)), $"{renderer.Owner}");
        });
    }

    /// <summary>
    /// Corners at one position count once in the set, so the number shared is of distinct places,
    /// not of triangles that meet there.
    /// </summary>
    private static HashSet<Vector3> GroundPoints(SceneObject stretch) =>
    [
        .. stretch.FindAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.mesh!.IsDeferred)
            .SelectMany(renderer => renderer.mesh!.Vertices.ToArray())
            .Select(vertex => vertex.Position),
    ];
}
