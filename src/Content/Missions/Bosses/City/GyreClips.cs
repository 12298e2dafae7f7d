using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The globe breathes: it opens to spin a storm, when it can be hurt, and shuts while its ring does the shooting.</summary>
public sealed class GyreClips : IContentPack
{
    private const float Breath = 9;
    private const float ShutsAt = 6.8f;

    public void Register(AssetLibrary library)
    {
        // The group that fires while it is shut has no long delay, so the entrance has to silence it.
        library.Add("clips/gyre/enter", () => Entrance()
            .Call(0.1f, nameof(AdvancedWeaponCtrl.StopFire))
            .Turn("Ring", (0, 0, -720, 0), (3.5f, 0, 0, 0, Ease.OutCubic))
            .Scale("Ring", (1.6f, 0.6f), (2.8f, 1, Ease.OutBack))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        library.Add("clips/gyre/breeze", () => Breathing(petalPitch: 80).Patrolling(reach: 6, dip: 3, bank: 4)
            .Spin("Ring", new(0, 360, 0))
            .Spin("Core", new(0, -720, 0)));

        library.Add("clips/gyre/gale", () => Breathing(petalPitch: 100).Patrolling(reach: 9, dip: 8, bank: 8)
            .Scale("Ring", (0, 1.3f))
            .Scale("Core", (0, 1.2f))
            .Spin("Ring", new(0, -720, 0))
            .Spin("Core", new(0, 1080, 0)));

        library.Add("clips/gyre/tempest", () => Breathing(petalPitch: 120)
            .Position("", Swing(Breath, new(0, 0, 42), new(4, 0, 5)))
            .Turn("", Swing(Breath, Vector3.Zero, new(10, 0, 10)))
            .Active("Fire", (0, true))
            .Scale("Ring", (0, 1.5f))
            .Scale("Core", (0, 1.45f))
            .Spin("Ring", new(0, 1440, 0))
            .Turn("Core", (0, 0, 0, 0), (3.6f, 0, 150, 0), (7.2f, 0, 0, 0)));

        library.Add("clips/gyre/die", () => Death(radius: 5)
            .Active("Shell/Bubble", (0, false))
            .Scale("Ring", (0, 1.5f), (1.5f, 2.6f, Ease.OutQuad))
            .Turn("Ring", (0, 0, 0, 0), (1.5f, 50, 400, 0))
            .Around("Petal", 6, (clip, petal, _) => clip.Turn(petal, (0, 100, 0, 0), (1.5f, 190, 0, 30))));
    }

    // Every phase opens first: the controller learns which group to go back to only as the shell opens.
    private static Clip Breathing(float petalPitch) => Phase(Breath).Looping()
        .Call(0.2f, nameof(NpcAICtrl.SpecialEventCall1))
        .Call(ShutsAt + 0.3f, nameof(NpcAICtrl.SpecialEventCall2))
        .Active("Shell/Bubble", (0, false), (ShutsAt + 0.3f, true))
        .Around("Petal", 6, (clip, petal, _) => clip
            .Turn(petal, (0, 0, 0, 0), (0.7f, petalPitch, 0, 0, Ease.OutBack), (ShutsAt, petalPitch, 0, 0),
                (ShutsAt + 0.5f, 0, 0, 0, Ease.OutBounce)));
}
