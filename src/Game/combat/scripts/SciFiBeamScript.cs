/*
 * Draws a beam for a set time and reports what it strikes. Trigger raises isTriggered and starts
 * the timer; from then on each late frame casts a ray, stretches the line along it and calls the
 * action given to ReverseEvent when the ray meets the wanted tag. The line is taken from the pool
 * in the first such frame, and PutOut hands it back when the timer runs out or the object is
 * disabled. SetStartEnd and ReverseEvent should come before Trigger, as the beam otherwise has no
 * shooter to follow and nobody to tell of its hits.
 */
namespace Planes.Arsenal;

/// <summary>A beam: a line from the shot to the first tagged collider ahead, which it hurts once in every gap.</summary>
public sealed class SciFiBeamScript : Component, ITriggerObject
{
    private const float FreeLength = 100;

    public float beamFireTime;
    public float collisionGapTime = 0.5f;

    /// <summary>The three template arrays hold one entry for each style.</summary>
    public SceneObject[] beamLineTemplate = [];

    public SceneObject[] beamStartTemplate = [];
    public SceneObject[] beamEndTemplate = [];
    public int currentBeam;

    /// <summary>How far before a hit point the line ends.</summary>
    public float beamEndOffset = 1;

    public float textureScrollSpeed = 8;

    /// <summary>The length of one repeat of the line's picture.</summary>
    public float textureLengthScale = 6;

    public Slider? endOffSetSlider;
    public Slider? scrollSpeedSlider;
    public Text? textBeamName;

    private SceneObject? beamStart;
    private SceneObject? beamEnd;
    private Line? line;
    private SceneObject? startTF;
    private Action<Collider>? sendAction;
    private string detectTag = "";
    /// <summary>
    /// The clock time from which the next hit may be reported; zero after enabling, so the first
    /// contact counts at once.
    /// </summary>
    private float m_NextDamageTime;

    public bool isTriggered { get; private set; }

    public void Trigger()
    {
        isTriggered = true;
        StartRoutine(StopLater());
    }

    public void TriggerOnce() => Trigger();

    public void SetStartEnd(SceneObject? start, SceneObject? end)
    {
        // The end is ignored, since the ray decides where the beam stops.
        startTF = start;
        if (start.Exists)
            PoolTether.Attach(Owner, start);
    }

    public void ReverseEvent(Action<Collider> reverseAction, string detectTag) => (sendAction, this.detectTag) = (reverseAction, detectTag);

    public void DestoryTriggerObject()
    {
        PutOut();
        ShotCarrier.LeavePlay(Owner);
    }

    public void nextBeam() => SelectBeam(currentBeam + 1);

    /// <summary>
    /// Adding the length keeps the index from going negative: with three styles, 0 - 1 + 3 gives 2,
    /// the last one.
    /// </summary>
    public void previousBeam() => SelectBeam(currentBeam - 1 + beamLineTemplate.Length);

    public void UpdateEndOffset() => beamEndOffset = endOffSetSlider?.Value ?? beamEndOffset;

    public void UpdateScrollSpeed() => textureScrollSpeed = scrollSpeedSlider?.Value ?? textureScrollSpeed;

    protected override void OnEnable() => m_NextDamageTime = 0;

    protected override void OnFirstFrame()
    {
        SelectBeam(currentBeam);
        endOffSetSlider?.Value = beamEndOffset;
        scrollSpeedSlider?.Value = textureScrollSpeed;
    }

    // Late, so that the beam starts where its shooter is drawn in this frame.
    protected override void OnLateFrame()
    {
        if (!isTriggered)
            return;
        if (line is null)
            Light();
        Shoot();
    }

    protected override void OnDisable()
    {
        if (!Scenes.IsUnloading)
            PutOut();
    }

    private void SelectBeam(int index)
    {
        // Wraps past the last style, so there must be at least one template. A line that is
        // already lit keeps its look until the next lighting.
        currentBeam = index % beamLineTemplate.Length;
        textBeamName?.text = beamLineTemplate[currentBeam].Name;
    }

    private IEnumerator<Wait?> StopLater()
    {
        yield return YieldInstructionCache.WaitForSeconds(beamFireTime);
        DestoryTriggerObject();
    }

    private void Light()
    {
        ShotEffects.RestartTravelling(Owner, beamStartTemplate[currentBeam], ref beamStart);
        ShotEffects.RestartTravelling(Owner, beamEndTemplate[currentBeam], ref beamEnd);
        line = Poolable.TryGetPoolable<Line>(beamLineTemplate[currentBeam]);
        // A pooled line still carries the scroll of its last use.
        line.textureOffset = 0;
    }

    private void PutOut()
    {
        isTriggered = false;
        if (line.Exists)
            Poolable.TryPool(line.Owner);
        // A null line is what makes the next triggered frame light the beam again.
        line = null;
    }

    private void Shoot()
    {
        var (origin, direction) = (Owner.Position, Owner.Forward);
        var obstacles = Physics.DefaultRayLayers.Without(Layers.Ground);
        // Only the first collider counts: one with another tag shields a target behind it, and the
        // line is then drawn at full length.
        var isOnTarget = Physics.CastRay(new(origin, direction), out var hit, layers: obstacles) && hit.Collider.Owner.Tag == detectTag;
        Draw(origin, isOnTarget ? hit.Point - direction * beamEndOffset : origin + direction * FreeLength);

        if (isOnTarget && Clock.Time >= m_NextDamageTime)
        {
            // With a gap of 0.5, a hit at 10 seconds holds back the next until 10.5, even on a
            // different target.
            m_NextDamageTime = Clock.Time + collisionGapTime;
            sendAction?.Invoke(hit.Collider);
        }
    }

    private void Draw(Vector3 origin, Vector3 end)
    {
        // The drawn place can differ from Position, so both ends shift alike, which keeps the
        // line's length and direction.
        var drawShift = Owner.DrawMatrix.Translation - origin;
        line!.points[0] = origin + drawShift;
        line.points[1] = end + drawShift;
        line.textureScale = Vector3.Distance(origin, end) / textureLengthScale;
        line.textureOffset -= Clock.Delta * textureScrollSpeed;

        beamStart!.Position = startTF.Exists ? startTF.Position : origin;
        beamEnd!.Position = end;
        beamStart.LookAt(end);
        beamEnd.LookAt(beamStart.Position);
    }
}
