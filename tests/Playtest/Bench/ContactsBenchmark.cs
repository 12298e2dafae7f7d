/*
 * Spawns targets and shots at random places in the field, then measures the median time of a step
 * and, in a separate run, the bytes that a step allocates. WrapAround brings bodies that leave the
 * field back in at the other end, since the load would otherwise thin out as the steps go by.
 */
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>A fixed step with 2,000 moving trigger shots and 100 moving targets, all inside the field's boundary trigger.</summary>
internal sealed class ContactsBenchmark : IBenchmark
{
    private const int Shots = 2000;
    private const int Targets = 100;
    private const int Steps = 2000;
    private const float FieldLength = Constant.T_Z - Constant.B_Z;

    public IEnumerable<Figure> Measure()
    {
        // A frame as long as Clock.Step lets a call of RunFrames advance the game by one fixed
        // step.
        using var host = new HeadlessHost { FrameSeconds = Clock.Step };
        LayerMatrix.Apply();
        SceneObject.Spawn("Boundary").Add(new BoxCollider { isTrigger = true, size = new(140, 60, 300) });
        Body[] bodies =
        [
            .. Enumerable.Range(0, Targets).Select(_ => Scatter(Layers.Npc, radius: 2, speed: -12)),
            .. Enumerable.Range(0, Shots).Select(_ => Scatter(Layers.Projectiles, radius: 0.5f, speed: 60)),
        ];

        var timing = Timing.Of(Steps, () => host.RunFrames(), WrapAround);
        // Counted in a loop of its own, so that nothing the timing allocates is included; what
        // WrapAround allocates would be.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < Steps; step++)
        {
            WrapAround();
            host.RunFrames();
        }
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        return [new("contacts_step_ms", timing.Median, "ms"), new("contacts_step_bytes", garbage / (double)Steps, "B")];

        void WrapAround()
        {
            foreach (var body in bodies)
                body.Owner.Position = body.Owner.Position.WithZ(Maths.Wrap(body.Owner.Position.Z, FieldLength));
        }
    }

    private static Body Scatter(Layer layer, float radius, float speed)
    {
        var thing = SceneObject.Spawn(layer.Name);
        thing.Layer = layer;
        thing.Position = new(Dice.Rules.Range(-25f, 25), 0, Dice.Rules.Range(0, FieldLength));
        // The factor spreads the speeds, so shots move at 30 to 90 along Z and targets at -6 to
        // -18, and they keep meeting in new pairs.
        var body = thing.Add(new Body { Velocity = new(0, 0, speed * Dice.Rules.Range(0.5f, 1.5f)) });
        thing.Add(new CapsuleCollider { isTrigger = true, radius = radius, height = 7 });
        return body;
    }
}
