namespace Planes.SinglePlayer;

public partial class Npc
{
    public void SetPAIState(PAIState? state) => mainState = state;

    public void SetMABI(bool isOn) => Owner.Find<MBAIController>()?.Enabled = isOn;

    public void SetTilt(bool isOn) => Owner.Find<TiltAndOrient>()?.Enabled = isOn;

    public void SetPathMode() => SetFormationMover(false);

    public void SetFormationMode() => SetFormationMover(true);

    /// <summary>Opens fire after a delay, for an enemy that a path or a formation moves.</summary>
    public void StartNPCAI(float startDelay)
    {
        Owner.Rotation = FacingDown;
        StartRoutine(EngageAfter(startDelay));
    }

    /// <summary>Opens fire after a delay and hands the enemy to its own state machine and dodging.</summary>
    public void StartNPCAI(float startDelay, Vector3 startOffset, float defaultSpeed, SceneObject? referenceObject) =>
        StartRoutine(StartAICoroutine(startDelay, startOffset, defaultSpeed, referenceObject));

    public IEnumerator<Wait?> StartAICoroutine(float startDelay, Vector3 startOffset, float defaultSpeed, SceneObject? referenceObject)
    {
        yield return Wait.Seconds(startDelay);
        Engage();
        if (Owner.Find<PAIStateController>() is { } runner)
        {
            runner.currentState = mainState ?? runner.currentState;
            runner.SetupAI(true, defaultSpeed, Owner.Position + startOffset, referenceObject);
        }
        Owner.Find<MBAIController>()?.StartNPCAI();
    }

    private IEnumerator<Wait?> EngageAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Engage();
    }

    // One shot down before its start delay ran out must not open fire from its explosion.
    private void Engage()
    {
        if (m_IsDead)
            return;
        Owner.Rotation = FacingDown;
        if (Owner.Find<AdvancedWeaponCtrl>() is { } weapon)
        {
            weapon.level = m_Level;
            weapon.StartFire(0);
        }
        SetColliderEnabled(true);
    }

    private void SetFormationMover(bool isOn)
    {
        if (Owner.Find<FormationNpc>() is not { } mover)
            return;
        mover.Enabled = isOn;
        mover.SetActiveUpdate(isOn);
    }
}
