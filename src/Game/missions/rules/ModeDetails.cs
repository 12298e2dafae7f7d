/*
 * Holds the data of each game mode and the ordered list through which modes are looked up by
 * position.
 */
namespace Planes.Rules;

/// <summary>A game mode: its names, its rules and its score display.</summary>
public class ModeDetails
{
    public string m_Name = "";
    public string m_Abbreviation = "";
    public string m_Description = "";
    public string m_Id = "";
    public RulesProcessor m_RulesProcessor = null!;
    public SceneObject? m_HudScoreObject;
    /// <summary>
    /// Stored separately from the mode's position in ModeList, which does not set it; reordering
    /// the list leaves this number as it was.
    /// </summary>
    public int m_Index;

    public ModeDetails()
    {
    }

    /// <summary>
    /// The rules may be omitted, in which case rulesProcessor is null despite its non-nullable type
    /// and must be assigned before use.
    /// </summary>
    public ModeDetails(string name, string description, RulesProcessor? rulesProcessor = null) =>
        (m_Name, m_Description, m_RulesProcessor) = (name, description, rulesProcessor!);

    public string modeName => m_Name;
    public string abbreviation => m_Abbreviation;
    public string description => m_Description;
    public string id => m_Id;
    public RulesProcessor rulesProcessor => m_RulesProcessor;
    public SceneObject? hudScoreObject => m_HudScoreObject;
    public int index { get => m_Index; set => m_Index = value; }
}

/// <summary>The game modes in order.</summary>
public sealed class ModeList : Asset
{
    public List<ModeDetails> m_Modes = [];

    public int Count => m_Modes.Count;

    /// <summary>
    /// The index must lie from 0 to Count - 1; anything else throws.
    /// </summary>
    public ModeDetails this[int index] => m_Modes[index];
}
