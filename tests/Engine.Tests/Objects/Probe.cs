/*
 * Turns handler calls into readable entries such as "a.wake", so that tests can compare whole
 * sequences.
 */
namespace Kestrova.Engine.Tests;

/// <summary>Writes every handler that it gets into a journal, and may react to one.</summary>
public class Probe(List<string> journal, string name) : Component
{
    public Action<string>? Reaction { get; set; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string handler)
    {
        // The entry comes first, so it precedes whatever the reaction sets off and remains even if
        // the reaction throws.
        journal.Add($"{name}.{handler}");
        Reaction?.Invoke(handler);
    }
}
