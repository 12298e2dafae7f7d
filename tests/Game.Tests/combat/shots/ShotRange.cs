namespace Kestrova.Game.Tests;

/// <summary>An empty field with pools, where shots are built from bare components and fired at dummies.</summary>
public abstract class ShotRange : IDisposable
{
    protected ShotRange()
    {
        LayerMatrix.Apply();
        Host.Spawn(new PoolManager());
        Host.RunFrames();
    }

    protected HeadlessHost Host { get; } = new() { FrameSeconds = Clock.Step };

    protected static List<ShotCarrier> InFlight => Scenes.FindAll<ShotCarrier>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static SceneObject Shot(ShotCarrier carrier, Component? script = null)
    {
        var template = new SceneObject("Shot");
        foreach (var part in new[] { carrier, script ?? new Projectile(), new Poolable { initialPoolCapacity = 1 }, new Body() })
            template.Add(part);
        template.Add(new SphereCollider { isTrigger = true });
        return template;
    }

    /// <summary>Fires from the origin up the screen.</summary>
    protected static T Fire<T>(SceneObject template, Action<T>? arm = null) where T : ShotCarrier
    {
        var carrier = Poolable.TryGetPoolable<T>(template, Vector3.Zero, Quaternion.Identity);
        carrier.ResetMissile();
        arm?.Invoke(carrier);
        (carrier as Missile)?.TriggerMissile();
        (carrier as EnemyShotCarrier)?.Trigger();
        return carrier;
    }

    protected static BezierPath Path(params Vector3[] points) => SceneObject.Spawn("Path").Add(new BezierPath { points = points });

    /// <summary>Fails if the pool would hand one object to two takers, or a destroyed one to any.</summary>
    protected static void AssertPoolIsSound(SceneObject template)
    {
        var taken = Enumerable.Range(0, 20).Select(_ => Poolable.TryGetPoolable(template)).ToList();
        Assert.Distinct(taken);
        Assert.All(taken, shot => Assert.True(shot.ActiveInTree));
    }
}
