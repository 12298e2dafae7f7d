namespace Planes.UI;

/// <summary>A health bar as an enemy sees it. A kind of bar ignores what it cannot show.</summary>
public interface IBarVisual : IEntity
{
    /// <param name="normalize">Health as a share of the maximum.</param>
    void UpdateHealth(float normalize);

    void UpdateHealth(float currentHealth, float maxHealth)
    {
    }

    void SetLevel(int level)
    {
    }

    void SetVisible(bool visible)
    {
    }

    void SetName(string name)
    {
    }
}
