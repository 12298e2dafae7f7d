namespace Planes.Rules.SinglePlayer;

/// <summary>The record by which a wave event follows one enemy.</summary>
public sealed class EventNpcTag
{
    public int companyId;
    public int platoonId;
    public int npcId;
    public bool isDiabled;
}
