namespace Planes.Rules.SinglePlayer;

/// <summary>What path platoons and formation platoons have in common: how their enemies are chosen and set up.</summary>
public abstract class PlatoonBase
{
    public HazardType hazardType;
    public bool isAIMode;
    public float aiStartDelay;
    public int npcLevel = 1;
    public PAIState? npcPAIState;
    public bool isMBAI;
    public bool isTilting;

    /// <summary>Set once the platoon's enemies have all been sent out.</summary>
    [Transient]
    public bool isSpawnEnd;

    /// <summary>How long a path or formation enemy holds its fire.</summary>
    public float FireDelay => isAIMode ? aiStartDelay : 0;

    /// <summary>Every template that the platoon may spawn.</summary>
    public IEnumerable<SceneObject> Templates =>
        ChoosesAmongMany ? Enumerable.Range(0, ChoiceCount).Select(Choice) : new[] { Single }.OfType<SceneObject>();

    /// <summary>False also when the array to choose from is empty: the single template then stands in.</summary>
    public bool ChoosesAmongMany => hazardType != HazardType.Single && ChoiceCount > 0;

    protected abstract SceneObject? Single { get; }

    protected abstract int ChoiceCount { get; }

    public SceneObject? ChooseTemplate(int spawnIdx) => !ChoosesAmongMany
        ? Single
        : Choice(hazardType == HazardType.Random ? Dice.Rules.Range(0, ChoiceCount) : spawnIdx % ChoiceCount);

    protected abstract SceneObject Choice(int index);
}
