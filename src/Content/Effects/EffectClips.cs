/*
 * Names the short effect clips, each behind a lambda that builds it on request. Looping ones begin
 * and end on the same pose, so no jump shows where they repeat. The two rising texts share FloatUp
 * and differ only in duration and height.
 */
namespace Kestrova.Content;

/// <summary>The small animations of shots, pickups, crates and floating texts.</summary>
internal sealed class EffectClips : IContentPack
{
    public void Register(AssetLibrary library)
    {
        library.Add("clips/fx/pop", () => new Clip(0.25f).Eased(Ease.OutBack).Scale("", (0, 0.2f), (0.25f, 1)));
        library.Add("clips/fx/throb", () => new Clip(0.5f).Scale("", (0, 1), (0.25f, 1.2f), (0.5f, 1)).Looping());
        library.Add("clips/fx/sway", () =>
            new Clip(1.6f).Eased(Ease.InOutSine).Turn("", (0, 0, 0, -28), (0.8f, 0, 0, 28), (1.6f, 0, 0, -28)).Looping());
        library.Add("clips/fx/number", () => FloatUp(0.7f, rise: 3));
        library.Add("clips/fx/notice", () => FloatUp(1.4f, rise: 4));
        library.Add("clips/fx/pod-drift", () => new Clip(13)
            .Active("Lane", (0, true), (13, false))
            .Position("Lane", (0, 0, 0, 0), (13, 0, 0, -132)));
        library.Add("clips/fx/crate-drop", () => new Clip(5)
            .Field<HotdropLight>("", nameof(HotdropLight.m_DropRatio), (0, 0), (5, 1))
            .Scale("Drop", (0, 0), (0.4f, 1.4f, Ease.OutBack), (5, 1))
            .Scale("Target", (0, 2.2f), (0.5f, 1, Ease.OutBack), (5, 0.7f))
            .Spin("Target", new(0, 360, 0)));
    }

    /// <summary>
    /// The label holds full size from 0.16 s until 0.14 s before the end, so the duration must
    /// exceed 0.3 s to keep the keys in order; at 0.7 s it starts to shrink at 0.56 s.
    /// </summary>
    private static Clip FloatUp(float seconds, float rise) => new Clip(seconds)
        .Scale("Label", (0, 0.4f), (0.16f, 1, Ease.OutBack), (seconds - 0.14f, 1), (seconds, 0))
        .Position("Label", (0, 0, 0, 0), (seconds, 0, 0, rise, Ease.OutQuad));
}
