/*
 * Keeps the amount of each Damage call in order of arrival, so that a test can compare a whole
 * series of hits. It stays alive whatever it takes, hence a target can be hit again and again. The
 * static helpers spawn a ready target with a capsule collider.
 */
namespace Kestrova.Game.Tests;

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
        // The height grows with the radius, which leaves a straight middle of 4 between the round
        // ends.
        owner.Add(new CapsuleCollider { radius = radius, height = radius * 2 + 4 });
        return owner.Add<HitDummy>();
    }
}
