using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrova.Engine;

/// <summary>
/// Keeps solid colliders out of each other. Only shells and debris are solid and nothing stacks,
/// so one dead, spinless impulse for each pair does what a constraint solver would at many times the cost.
/// </summary>
internal static class SolidResponse
{
    private const float Friction = 0.6f;

    // Left overlapping by this much, a resting pair stays one unbroken contact.
    private const float RestingDepth = 0.01f;

    public static bool Yields(Collider collider) => collider.Body is { isKinematic: false, IsRunning: true };

    /// <param name="when">The share of the step at which they met.</param>
    /// <returns>The contact as <paramref name="a"/> sees it.</returns>
    public static Collision Separate(Collider a, Collider b, float when)
    {
        // Measured where they met, or a fast body would be pushed out through the far side.
        var overshoot = (b.Travel - a.Travel) * (1 - when);
        NarrowPhase.Collision(a.Shape, b.Shape, JQuaternion.Identity, -overshoot, out var onA, out _, out var towardsB, out var depth);
        Vector3 normal = -towardsB;
        var closing = VelocityOf(b) - VelocityOf(a);

        var push = normal * MathF.Max(depth + Vector3.Dot(overshoot, normal) - RestingDepth, 0);
        var approach = MathF.Max(Vector3.Dot(closing, normal), 0);
        var slide = closing - normal * Vector3.Dot(closing, normal);
        var change = normal * approach + slide.LimitedTo(approach * Friction);
        var shareOfA = Lightness(a) / (Lightness(a) + Lightness(b));
        Shove(a, push * shareOfA, change * shareOfA);
        Shove(b, push * (shareOfA - 1), change * (shareOfA - 1));
        return new(b, (Vector3)onA - a.Travel * (1 - when), normal, closing);
    }

    private static Vector3 VelocityOf(Collider collider) => Yields(collider) ? collider.Body!.Velocity : collider.Travel / Clock.Step;

    private static float Lightness(Collider collider) => Yields(collider) ? 1 / collider.Body!.mass : 0;

    private static void Shove(Collider collider, Vector3 push, Vector3 change)
    {
        if (!Yields(collider))
            return;
        var body = collider.Body!;
        body.Owner.Position += push * body.Freedom;
        body.Velocity += change * body.Freedom;
        collider.Shape.Center += push * body.Freedom;
    }
}
