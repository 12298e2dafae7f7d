/*
 * Registers the clips of a serpent boss and a version of its hull with colliders and muzzles
 * spread along the body. SerpentBody supplies the motion: Slithering bends the links in waves
 * while the root is moved separately, and Swimming drives root, head and links along one closed
 * course. The hull and the clips find the links by the same Segments paths, so a change to that
 * list affects both. Only the rear clip calls StartFire here.
 */
using static Kestrova.Content.BossMoves;

namespace Kestrova.Content;

/// <summary>The serpent swims figures of eight shedding icicles, rears up to breathe, and at last chases its own tail.</summary>
public sealed class RimecoilClips : IContentPack
{
    private const string Fire = nameof(NpcAICtrl.StartFire);
    /// <summary>
    /// The rear clip keeps within a few units of this depth, nearer than the usual station, and
    /// returns to it at the end of its loop.
    /// </summary>
    private const float RearZ = StationZ - 9;

    /// <summary>The fire groups of bosses/rimecoil that a clip starts.</summary>
    private const int Breath = 2, Spit = 3;

    public void Register(AssetLibrary library)
    {
        library.Add("hulls/bosses/rimecoil-jointed", Jointed);

        library.Add("clips/rimecoil/enter", () => Entrance().Slithering(waves: 3, bend: 26)
            .TurnPair("Head/Jaw#", (2.2f, 0, 0, 0), (2.7f, 0, 38, 0, Ease.OutBack), (3.5f, 0, 0, 0))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        library.Add("clips/rimecoil/swim", () => Phase(12).Looping()
            .Swimming((0, 44), (10, 34), (19, 43), (11, 54), (0, 44), (-10, 34), (-19, 43), (-11, 54))
            .TurnPair("Head/Jaw#", Gnashing(12, 6)));

        // The sight traces an arc out to one side, and the breath comes back along it.
        library.Add("clips/rimecoil/rear", () => Phase(11).Looping().Slithering(waves: 5, bend: 36)
            .Position("", (0, 0, 0, RearZ), (1.2f, 0, 0, RearZ + 3), (4, 0, 0, RearZ + 3), (4.8f, 8, 0, RearZ - 3),
                (6.7f, 0, 0, RearZ + 3), (9.5f, 0, 0, RearZ + 3), (10.2f, -6, 0, RearZ - 3), (11, 0, 0, RearZ))
            .Rotation("Head", (1.2f, 0, 0, 0), (2.3f, 0, 32, 0), (3.9f, 0, 0, 0), (6.7f, 0, 0, 0), (7.8f, 0, -32, 0), (9.4f, 0, 0, 0))
            .TurnPair("Head/Jaw#", (0, 0, 0, 0), (1.2f, 0, 0, 0), (2.2f, 0, 42, 0), (4, 0, 42, 0), (4.2f, 0, 0, 0),
                (6.7f, 0, 0, 0), (7.7f, 0, 42, 0), (9.5f, 0, 42, 0), (9.7f, 0, 0, 0))
            .Scale("Head/Core", (0, 1.8f))
            .Call(1.2f, Fire, Breath).Call(4.2f, Fire, Spit).Call(6.7f, Fire, Breath).Call(9.7f, Fire, Spit));

        // The first point, (9, 44), is where each loop starts and ends, because the course is
        // closed. The jaws open 14 times in nine seconds, against 6 in twelve for the swim clip.
        library.Add("clips/rimecoil/coil", () => Phase(9).Looping()
            .Swimming((9, 44), (1, 36), (-7, 44), (0, 52), (8, 52), (15, 43), (7, 35), (-5, 35), (-15, 43), (-8, 52), (2, 52))
            .TurnPair("Head/Jaw#", Gnashing(9, 14))
            .Scale("Head/Core", (0, 2.6f)));

        // Links vanish from the tail towards the neck, 0.09 seconds apart: the tip, index 12,
        // shrinks from 0.12 to 0.27 and the neck, index 0, from 1.2 to 1.35. The links are nested,
        // so starting at the neck would shrink the whole body at once. More than 13 links would
        // give negative times.
        library.Add("clips/rimecoil/die", () => SerpentBody.Segments.Index().Aggregate(Death(radius: 6), (clip, segment) =>
                clip.Scale(segment.Item, (1.2f - segment.Index * 0.09f, 1), (1.35f - segment.Index * 0.09f, 0.01f)))
            .TurnPair("Head/Jaw#", (0, 0, 0, 0), (0.4f, 0, 65, 0)));
    }

    /// <summary>The hull with a collider on every other segment, and muzzles that keep to the segments without turning with them.</summary>
    private static SceneObject Jointed()
    {
        // The components go onto a copy, which leaves the plain hull's template without them.
        var hull = Assets.Template("hulls/bosses/rimecoil").CopyAsTemplate();
        var serpent = hull.Add<TargetNpc>();
        // Odd indexes of the 13 segments leave six: 1, 3, 5, 7, 9 and 11. A path missing from the
        // hull would only fail in the loop below, when the part is used.
        var segments = SerpentBody.Segments.Where((_, i) => i % 2 == 1).Select(path => hull.Child(path)!).ToArray();
        // The head gets a collider like the segments but is not added to the array, so it gets no
        // muzzle.
        foreach (var part in segments.Append(hull.Child("Head")!))
        {
            (part.Tag, part.Layer) = (Tags.Enemy, Layers.Npc);
            part.Add(new BoxCollider { isTrigger = true, center = new(0, 0, 2), size = new(4.4f, 7, 6) });
            // Every part names the one receiver on the root, so hits along the body count against
            // a single target. The delay matches the length of the entrance.
            part.Add(new ColliderLinker { npcReceiver = serpent, isDelayEnableCol = true, enableTime = EntranceSeconds });
        }
        foreach (var muzzles in new[] { new SceneObject("Icicles", hull), new SceneObject("Spines", hull) })
        {
            // Both groups number their muzzles 1 to 6 from the neck down, so the same number in
            // each follows the same segment.
            foreach (var (i, segment) in segments.Index())
                new SceneObject($"{i + 1}", muzzles).Add(new TargetPositionLerp { target = segment });
        }
        return hull;
    }

    /// <summary>
    /// Odd keys open the jaw to 28 degrees and even ones shut it, and the last key is even, so the
    /// loop joins with the jaw shut. Gnashing(12, 6) places 13 keys one second apart.
    /// </summary>
    private static ClipKey[] Gnashing(float seconds, int count) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => (seconds * i / (2 * count), new Vector3(0, i % 2 * 28, 0)))];
}
