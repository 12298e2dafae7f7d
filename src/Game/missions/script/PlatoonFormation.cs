namespace Planes.Rules.SinglePlayer;

/// <summary>Enemies that fly into the slots of a formation and go through its stages together.</summary>
public sealed class PlatoonFormation : PlatoonBase
{
    public string id = "";
    public FormationNpc? npc;
    public FormationNpc[] npcArray = [];
    public SceneObject? spawnPos;
    public FormationInfo[] formInfo = [];

    /// <summary>In a wave with an event, the wait before the next formation starts.</summary>
    public float continueDelay = 0.5f;

    /// <summary>The slots of the first stage, which is also the number of enemies that must fall to clear the platoon.</summary>
    public int SlotCount => formInfo is [{ formationList: { } slots }, ..] ? slots.Children.Count : 0;

    protected override SceneObject? Single => npc?.Owner;

    protected override int ChoiceCount => npcArray.Length;

    protected override SceneObject Choice(int index) => npcArray[index].Owner;
}
