namespace Planes.SinglePlayer;

/// <summary>The base of boss controllers: it ties animations and fire groups to health, and opens weak points in order.</summary>
public class NpcAICtrl : AdvancedWeaponCtrl
{
    public float checkTime = 1;
    public Animator? animator;
    public List<AnimStack> animStack = [];
    public Collider[] orderCollider = [];
    public ColliderTrigger[] triggerCollider = [];

    private AnimStack? curAnimStack;

    public int curAnimId { get; private set; }
    public int curFireId { get; protected set; }

    /// <summary>The share of health that the bands are tested with.</summary>
    public float currentPoint { get; protected set; } = 1;

    /// <summary>The collider group that is open.</summary>
    public int triggerIndex { get; private set; }

    public virtual void DelayCheckFunc()
    {
    }

    public virtual void RegistEvent()
    {
    }

    public virtual void Init()
    {
    }

    public virtual void SpecialEventCall1()
    {
    }

    public virtual void SpecialEventCall2()
    {
    }

    /// <summary>Applies the band that holds <see cref="currentPoint"/>. Clips call it where a change of phase would look right.</summary>
    public virtual void PopAnimation()
    {
        Log.Info($"PopAnimation : {currentPoint}");
        for (var k = 0; k < animStack.Count; k++)
        {
            var band = animStack[k];
            if (band == curAnimStack || currentPoint <= band.minConditionValue || currentPoint > band.maxConditionValue)
                continue;

            // The first band finds group 0 firing already and leaves it so.
            if (curAnimStack is not null)
                ChangeFireGroup(curFireId = band.fireGroupId);
            (curAnimStack, curAnimId) = (band, k);
            animator?.Trigger(band.animationName);
        }
    }

    /// <summary>Opens each collider group whose predecessor is wholly destroyed.</summary>
    public void TriggerCollider()
    {
        for (var i = triggerIndex; i < triggerCollider.Length - 1; i++)
        {
            var group = triggerCollider[i].sameCollider;
            if (group.Length == 0 || !Array.TrueForAll(group, IsBroken))
                continue;
            Enable(triggerCollider[i + 1].sameCollider);
            triggerIndex++;
        }
    }

    /// <summary>Opens each collider of the chain whose predecessor is destroyed.</summary>
    public void EnableOrderCollider()
    {
        for (var i = 1; i < orderCollider.Length; i++)
        {
            if (IsBroken(orderCollider[i - 1]))
                orderCollider[i].Enabled = true;
        }
    }

    /// <summary>The final blow: every enemy shot and every enemy goes with the boss.</summary>
    public void FindObjectsDestroy()
    {
        foreach (var missile in Scenes.FindAll<EnemyMissile>())
            missile.ForceDestroy();
        foreach (var npc in Scenes.FindAll<Npc>().Where(npc => !npc.isEscorted))
            npc.Kill();
    }

    protected static void Enable(Component[] components)
    {
        foreach (var component in components)
            component.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        animator ??= Owner.Find<Animator>();
        Init();
        RegistEvent();
        StartFire(0);
    }

    protected IEnumerator<Wait?> DelayCheckCoroutine()
    {
        var interval = Wait.Seconds(checkTime);
        while (true)
        {
            DelayCheckFunc();
            yield return interval;
        }
    }

    private static bool IsBroken(Collider weakPoint) => !weakPoint.Exists || !weakPoint.Owner.Active;
}
