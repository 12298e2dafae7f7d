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

/// <summary>A target that notes every hit.</summary>
public sealed class HitDummy : Component, IDamageObject
{
    public List<float> Hits { get; } = [];
    public int Criticals { get; private set; }
    public bool isAlive => true;

    public static HitDummy Enemy(float x, float z, float radius = 1) => At(new(x, 0, z), radius, Tags.Enemy, Layers.Npc);

    public static HitDummy Player(float z) => At(new(0, 0, z), 1, Tags.Player, Layers.Players);

    public Vector3 GetPosition() => Owner.Position;

    public void Damage(float damage, bool isCritical)
    {
        Hits.Add(damage);
        Criticals += isCritical ? 1 : 0;
    }

    public void CriticalHit()
    {
    }

    public void SetDamagedBy(int playerNumber, string explosionId)
    {
    }

    private static HitDummy At(Vector3 position, float radius, string tag, Layer layer)
    {
        var owner = SceneObject.Spawn(tag);
        (owner.Position, owner.Tag, owner.Layer) = (position, tag, layer);
        owner.Add(new CapsuleCollider { radius = radius, height = radius * 2 + 4 });
        return owner.Add<HitDummy>();
    }
}
