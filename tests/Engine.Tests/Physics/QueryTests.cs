/*
 * Checks ray casts, sphere casts and overlap queries against scenes whose answers can be worked
 * out by hand or by brute force. Colliders are placed with the fixture's Put and queried at once,
 * without running a frame, so a query has to see placements and moves made just before it. The
 * Diary serves here as a plain list of names.
 */
namespace Kestrova.Engine.Tests;

public sealed class QueryTests : PhysicsFixture
{
    [Fact]
    public void A_ray_strikes_the_nearest_on_its_layers_past_what_it_starts_in()
    {
        Put("around", Vector3.Zero, Ball(3), Targets);
        Put("masked", new(0, 0, 5), Ball(), Shots);
        Put("far", new(0, 0, 30), Ball(), Targets);
        var turned = Put("turned", new(50, 0, 0), new BoxCollider(), Targets);
        turned.Owner.LocalScale = new(8, 1, 1);
        // Moved after its collider was added, so the query must use the new pose. The quarter turn
        // lays the box's length of 8 along the ray, which puts the near face at 20 - 4 = 16, just
        // beyond the 15 allowed in the last cast.
        turned.Owner.Place(new(0, 0, 20), Quaternion.Euler(0, 90, 0));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.True(Physics.CastRay(ray, out var hit, layers: Targets));
        Assert.Same(turned, hit.Collider);
        Assert.Equal(16, hit.Point.Z, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.False(Physics.CastRay(ray, out _, maxDistance: 15, Targets));
    }

    [Fact]
    public void A_slanted_ray_finds_its_point_on_a_vast_flat_ground()
    {
        Put("ground", Vector3.Zero, new BoxCollider { size = new(2000, 0, 2000) });
        // The direction is not of unit length: followed once in full it leads from (0, 90, -10) to
        // (20, 0, 60), about 116 away and inside the limit of 300.
        Assert.True(Physics.CastRay(new(new(0, 90, -10), new(20, -90, 70)), out var hit, 300));
        Assert.Equal(0, Vector3.Distance(new(20, 0, 60), hit.Point), 0.02f);
    }

    [Fact]
    public void A_wide_sphere_cast_from_below_finds_the_nearest_in_the_plane()
    {
        var dice = new RandomStream(5);
        var targets = Enumerable.Range(0, 30).Select(i => Put($"{i}", Somewhere(), new CapsuleCollider { radius = 2, height = 8 }, Targets)).ToArray();
        for (var i = 0; i < 50; i++)
        {
            var gun = Somewhere();
            // The top of the sphere starts at y -25, below the capsules, which reach no lower than
            // -4. As it rises, its highest part is in the middle, so among equal capsules the one
            // nearest to the gun in the plane is touched first.
            Assert.True(Physics.CastSphere(new(gun.WithY(-100), Vector3.Up), 75, out var hit, 200, Targets));
            var nearest = targets.Min(target => Vector3.Distance(gun, target.Owner.Position));
            // Distances are compared instead of objects, as two targets may be almost equally
            // near.
            Assert.Equal(nearest, Vector3.Distance(gun, hit.Collider.Owner.Position), 0.2f);
        }

        Vector3 Somewhere() => new(dice.Range(-25f, 25), 0, dice.Range(-25f, 80));
    }

    [Fact]
    public void An_overlap_survives_nested_queries_and_skips_what_went_off()
    {
        var row = Enumerable.Range(0, 12).Select(x => Put($"{x}", new(x * 2, 0, 0), Ball(), Targets)).ToArray();
        // Reach is 3.6 + 0.5 = 4.1 from x 4, which takes in balls 0 to 4, the outer two at a
        // distance of 4. Ball 3 goes off during the first pass and must be left out although the
        // query has already begun.
        foreach (var found in Physics.OverlapSphere(new(4, 0, 0), 3.6f, Targets))
        {
            row[3].Owner.Active = false;
            Assert.Equal([row[11]], Physics.OverlapSphere(new(22, 0, 0), 1).ToList());
            Diary.Add(found.Owner.Name);
        }
        Assert.Equal(["0", "1", "2", "4"], Diary);
    }
}
