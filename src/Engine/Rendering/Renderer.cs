namespace Kestrova.Engine;

/// <summary>Something that the cameras draw. Disable it to hide it.</summary>
public abstract class Renderer : Component
{
    /// <summary>Shared with every other user; see <see cref="OwnMaterial"/> and <see cref="SetColor"/> to change this renderer alone.</summary>
    public Material material = Material.Default;

    /// <summary>Among blended things, a higher order is drawn later; above 0, also over solid things.</summary>
    public int sortingOrder;

    public bool castsShadow;
    public bool receivesShadow = true;
    public bool usesLightProbes;
    public bool usesReflectionProbes;

    private Material? m_OwnMaterial;
    private Dictionary<string, Color>? m_Colors;
    private Dictionary<string, float>? m_Floats;

    /// <summary>Every renderer that is running.</summary>
    public static Roster<Renderer> All => World.Local<Roster<Renderer>>();

    /// <summary>True under a canvas, which draws it among its widgets: the cameras must leave it out.</summary>
    public bool IsOnCanvas => this is ICanvasGuest && Owner.FindInParents<Canvas>() is not null;

    /// <summary>The material, after making it a copy that only this renderer uses.</summary>
    public Material OwnMaterial => material == m_OwnMaterial ? material : material = m_OwnMaterial = material.Clone();

    /// <summary>This renderer's override of the property, or else the material's value.</summary>
    public Color GetColor(string property) =>
        m_Colors is not null && m_Colors.TryGetValue(property, out var color) ? color : material.GetColor(property);

    public float GetFloat(string property) =>
        m_Floats is not null && m_Floats.TryGetValue(property, out var value) ? value : material.GetFloat(property);

    /// <summary>Overrides a property for this renderer without copying the material.</summary>
    public void SetColor(string property, Color color) => (m_Colors ??= [])[property] = color;

    public void SetFloat(string property, float value) => (m_Floats ??= [])[property] = value;

    public void ClearOverrides()
    {
        m_Colors?.Clear();
        m_Floats?.Clear();
    }

    protected override void OnEnable() => All.Add(this);
}
