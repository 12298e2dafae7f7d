/*
 * Checks the play camera: what it shows, how it adapts to screen shapes and how the shakes move it
 * and let it go. The constructor copies the camera rig from its template into a new FiringRange
 * and runs frames before the test body starts, so rest positions are read from a settled rig.
 * Shakes are started by a call, carried on by running the range, and then compared with the rest
 * position or with the list of running shakes.
 */
namespace Kestrova.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly FiringRange m_Range = new();
    private readonly SceneObject m_Rig;

    public CameraTests()
    {
        m_Rig = m_Range.Template("cameras/play").Copy();
        m_Range.RunFrames();
    }

    public void Dispose() => m_Range.Dispose();

    [Fact]
    public void The_whole_plane_is_in_view_in_every_corner_of_the_field()
    {
        foreach (var side in new[] { -1, 1 })
        {
            m_Rig.Position = m_Rig.Position.WithX(side * Constant.R_X * 0.2f);
            foreach (var z in new[] { Constant.B_Z - 3, Constant.T_Z + 3 })
                Assert.True(
                    Rect.Unit.Contains(Camera.Main!.WorldToViewport(new(side * (Constant.R_X + 4), 0, z)).AsVector2()),
                    $"{side} {z}");
        }
    }

    [Theory]
    [InlineData(1080, 1920, 0, 0, 0)]
    [InlineData(1080, 2340, 10.096f, 0, 0)]
    [InlineData(1440, 3200, 10.1f, 0, 0.01246f)]
    [InlineData(1536, 2048, 0, 0.125f, 0)]
    public void The_fit_raises_the_camera_or_adds_bars_and_shakes_return_to_it(float width, float height, float rise, float barX, float barY)
    {
        var authored = m_Rig.Position.Y;
        // An extreme shape is fitted first, so the second fit must start from the authored height
        // and not add to the first one.
        m_Rig.Get<Resolution>().Fit(new(100, 900));
        m_Rig.Get<Resolution>().Fit(new(width, height));
        // The shake is over after 0.2 of the 0.3 seconds run, and must return to the fitted
        // height, not to the authored one.
        m_Rig.Get<CameraShake2>().SetCameraShakeDuration(0.2f);
        m_Range.Run(0.3f);

        var view = m_Rig.Get<Camera>().viewport;
        Assert.Equal(authored + rise, m_Rig.Position.Y, 0.001f);
        // At 1536 by 2048 a 9:16 picture is 1152 wide, three quarters of the screen, which leaves
        // 0.125 on either side. At 1440 by 3200 the picture is about 3120 high, so the bars are
        // thin. The centre stays at 0.5, so bars come in equal pairs.
        Assert.True(Vector2.Distance(new(barX, barY), view.Min) + Vector2.Distance(new(0.5f), view.Center) < 1e-4f, $"{view}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.001f)]
    public void A_shake_holds_still_while_time_does(float scale)
    {
        var (shake, rest) = (m_Rig.Get<CameraShake2>(), m_Rig.Position);
        shake.SetCameraShake(1, 0.5f);
        m_Range.RunFrames(5);
        var shaken = m_Rig.Position;
        Clock.Scale = scale;
        m_Range.Run(2);
        Assert.NotEqual(rest, shaken);
        // Exact equality: at a scale of 0.001 the camera must not creep either, although two
        // seconds go by.
        Assert.Equal(shaken, m_Rig.Position);

        Clock.Scale = 1;
        m_Range.Run(1);
        Assert.Equal((rest.WithX(0), 0.5f), (m_Rig.Position.WithX(0), shake.shakeAmount));
    }

    [Fact]
    public void A_screen_shake_weakens_away_from_the_centre_and_a_perpetual_one_lasts_until_stopped()
    {
        var screen = ScreenShakeController.instance;
        screen.DoShake(Camera.Main!.ViewportToWorld(new(0.6f, 0.5f, 50)), 1, 0.3f, 0, 1);
        var shake = Assert.Single(screen.Shakes);
        // Three results are packed into a vector to share one tolerance. A tenth of the view off
        // centre, strength and duration are below the 1 and 0.3 asked for.
        Assert.True(Vector3.Distance(new(0.7372f, 0.2606f, 1), new(shake.magnitude, shake.maxDuration, shake.direction.X)) < 0.001f);

        var id = screen.DoPerpetualShake(Vector2.UnitY, 1);
        m_Range.Run(3);
        Assert.Equal(id, Assert.Single(screen.Shakes).shakeId);
        // The wrong id is tried first, while the shake still runs, and must not stop it. The list
        // is read after a further frame.
        Assert.Equal((false, true), (screen.StopShake(id + 1), screen.StopShake(id)));
        m_Range.RunFrames();
        Assert.Empty(screen.Shakes);
    }

    [Fact]
    public void The_turning_shake_ends_where_it_began()
    {
        var (shake, rest) = (m_Rig.Add<CameraShake>(), m_Rig.Rotation);
        m_Range.RunFrames();
        // Turns the rig at once, as the next check runs before any frame does.
        shake.TestShake();
        Assert.NotEqual(rest, m_Rig.Rotation);
        m_Range.RunUntil(() => !shake.isRunning, timeLimit: 1);
        Assert.True(Quaternion.Angle(rest, m_Rig.Rotation) < 0.1f);
    }
}
