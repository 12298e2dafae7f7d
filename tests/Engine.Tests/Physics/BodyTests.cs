/*
 * Checks how forces become velocity in fixed steps and how bodies are drawn between steps. Tests
 * set up bodies through the shared host, let time pass, then compare with values worked out by
 * hand.
 */
namespace Kestrova.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void A_force_lasts_one_step_and_outlives_setting_the_velocity_but_not_switching_off()
    {
        var body = Host.Spawn(new Body { mass = 0.5f, frozen = FrozenAxes.Y });
        body.AddForce(new(0, 400, 800));
        body.Velocity = Vector3.Zero;
        Host.Run(1);
        // 800 / 0.5 × 0.02 s gives 32 along Z from a single step; the frozen Y axis drops the 400.
        Assert.Equal(new Vector3(0, 0, 32), body.Velocity);
        Assert.Equal(32, body.Owner.Position.Z, 0.01f);

        body.AddForce(new(800, 0, 0));
        body.Owner.Active = false;
        body.Owner.Active = true;
        Host.RunFrames();
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void A_blast_fades_with_distance_and_leaves_a_kinematic_body_alone()
    {
        Body[] bodies = [Host.Spawn(new Body()), Host.Spawn(new Body { isKinematic = true })];
        foreach (var body in bodies)
        {
            body.Owner.Position = new(3, 0, 0);
            body.AddExplosionForce(500, Vector3.Zero, radius: 6, lift: 4);
        }
        Host.RunFrames();

        // Distance 3 of radius 6 halves the force: 500 × 0.5 × 0.02 is a speed of 5. Lift puts the
        // source 4 lower, so the direction is (3, 4, 0) / 5.
        Assert.Equal(0, Vector3.Distance(new(3, 4, 0), bodies[0].Velocity), 1e-4f);
        Assert.Equal(new Vector3(3, 0, 0), bodies[1].Owner.Position);
    }

    [Fact]
    public void At_sixty_frames_a_body_is_drawn_moving_evenly()
    {
        Host.FrameSeconds = 1 / 60f;
        var body = Host.Spawn(new Body { Velocity = new(60, 0, 0) });
        Host.RunFrames(2);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Owner.DrawMatrix.Translation.X;
            Host.RunFrames();
            // Steps move the body by 1.2 units and some frames contain no step, so only a position
            // blended between steps advances by 1 each frame.
            Assert.Equal(1, body.Owner.DrawMatrix.Translation.X - before, 0.01f);
        }
    }
}
