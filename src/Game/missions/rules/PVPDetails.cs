namespace Planes.Rules;

/// <summary>A PVP variant: a mode with its line-up.</summary>
public sealed class PVPDetails : ModeDetails
{
    public PVPEnum pvpType;

    /// <summary>The rivals, not counting the player.</summary>
    public int playerCount;

    public int playersPerTeam;

    public PVPDetails()
    {
    }

    public PVPDetails(string name, string description, RulesProcessor? rulesProcessor = null) : base(name, description, rulesProcessor)
    {
    }
}

/// <summary>The PVP variants in order.</summary>
public sealed class PVPList : Asset
{
    public List<PVPDetails> m_PVPModes = [];

    public int Count => m_PVPModes.Count;

    public PVPDetails this[int index] => m_PVPModes[index];
}

/// <summary>The line-ups of a PVP match: one on one, three for themselves, and two teams of two.</summary>
public enum PVPEnum
{
    PVP11,
    PVP111,
    PVP22,
}
