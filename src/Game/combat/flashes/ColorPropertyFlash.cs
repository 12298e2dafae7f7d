namespace Planes.Effects;

/// <summary>A flash that starts at the damage colour and fades back to the colour that a property had.</summary>
public abstract class ColorPropertyFlash(string property) : DamageFlash
{
    public Color m_DamageColor = Color.Red;

    private Color m_OriginalColor = Color.White;

    protected override void Init() => m_OriginalColor = m_BorderRenderers[0].material.GetColor(property);

    protected override void FlashUpdate(int i) =>
        m_BorderRenderers[i].OwnMaterial.colors[property] = Color.Lerp(m_OriginalColor, m_DamageColor, Strength);
}

/// <summary>Flashes the main colour.</summary>
public sealed class DamageColorFlash() : ColorPropertyFlash(Material.BaseColor);

/// <summary>Flashes the main colour of a model that has several renderers.</summary>
public sealed class DamageColorsFlash() : ColorPropertyFlash(Material.BaseColor);

/// <summary>Flashes the light that a surface gives off.</summary>
public sealed class DamageRimColorFlash() : ColorPropertyFlash(Material.InnerColor);

/// <summary>Flashes the tint.</summary>
public sealed class DamageTintColorFlash() : ColorPropertyFlash(Material.TintColor);
