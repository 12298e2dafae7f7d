namespace Planes.Rules;

/// <summary>Hands out the colours that tell players apart.</summary>
public interface IColorProvider
{
    /// <summary>Trades a colour for the next free one after it; any other colour gets a random free one.</summary>
    Color GetColor(Color usedColor);

    void Reset();
}

/// <summary>Six player colours, shared only once all are taken.</summary>
public sealed class PlayerColorProvider : IColorProvider
{
    private readonly Color[] m_Colors = [new(1, 0, 1), Color.Red, new(0, 1, 1), Color.Green, new(1, 0.9215686f, 0.0156863f), Color.Grey];
    private readonly HashSet<int> m_ColorsInUse = [];

    public Color GetColor(Color usedColor)
    {
        var index = Array.IndexOf(m_Colors, usedColor);
        if (index < 0)
            index = Dice.Cosmetic.Range(0, m_Colors.Length);
        else
            m_ColorsInUse.Remove(index);

        do
        {
            index = (index + 1) % m_Colors.Length;
        }
        while (m_ColorsInUse.Count < m_Colors.Length && !m_ColorsInUse.Add(index));
        return m_Colors[index];
    }

    public void Reset() => m_ColorsInUse.Clear();
}
