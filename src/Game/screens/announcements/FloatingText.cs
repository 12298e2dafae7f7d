namespace Planes.UI;

/// <summary>A pooled number or label that shows for a moment above the place where something happened.</summary>
public sealed class FloatingText : Component
{
    public float destroyTime = 0.5f;
    public Vector3 offset = new(0, 2, 0);
    public Vector3 randomizeIntensity = new(0.5f, 0, 0);

    private WorldText? worldText;
    private bool m_IsNewlyShown;

    public void SetText(string text) => (worldText ??= Owner.FindInChildren<WorldText>()!).text = text;

    protected override void OnEnable() => m_IsNewlyShown = true;

    // The pool places a copy after switching it on, so the offset has to wait.
    protected override void OnLateFrame()
    {
        if (!m_IsNewlyShown)
            return;
        m_IsNewlyShown = false;
        var dice = Dice.Cosmetic;
        Owner.Position += offset + randomizeIntensity * new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        Poolable.TryPool(Owner, destroyTime);
    }
}
