/*
 * Gathers what animators report as unresolved, then checks each boss's health bands against its
 * animator and fire groups. Each fault is prefixed with its place.
 */
namespace Kestrova.Content.Tests;

/// <summary>Every state, track and event of an animator leads somewhere, and so does every health band of a boss.</summary>
public sealed class AnimationsResolve : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content) =>
    [
        .. content.Located<Animator>().SelectMany(animator => animator.Thing.FindUnresolved().Select(fault => $"{animator.Where}: {fault}")),
        .. content.Located<NpcAICtrl>().SelectMany(boss => FindDeadBands(boss.Thing).Select(fault => $"{boss.Where}: {fault}")),
    ];

    private static IEnumerable<string> FindDeadBands(NpcAICtrl controller)
    {
        // The controller's own field goes first; without it, one is sought from its object.
        var animator = controller.animator ?? controller.Owner.Find<Animator>();
        foreach (var band in controller.animStack)
        {
            // Having no animator gives null, which also counts as a missing trigger.
            if (animator?.HasTrigger(band.animationName) != true)
                yield return $"no state or trigger is named {band.animationName}";
            // With two groups, 0 and 1 pass and 2 is reported.
            if (band.fireGroupId < 0 || band.fireGroupId >= controller.fireSetListGroup.Count)
                yield return $"there is no fire group {band.fireGroupId}";
        }
    }
}
