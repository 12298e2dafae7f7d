/*
 * Runs one scenario group at a time as a routine. StartAnim replaces whatever is playing with
 * PlayGroup, which sets the map interface, plays the group's cuts in order and finishes with the
 * group's end action. PlayCut works through the enabled parts of a cut, then shows the skip button
 * and waits for ClickToSkip or the time limit; the two share the skip flag. StopAnim breaks off
 * the whole group and brings the map interface back.
 */
namespace Planes.UI;

/// <summary>Plays the story's cut-scenes on the world map, cut by cut, each ending at the player's tap or after a few seconds.</summary>
public sealed class ScenarioAnimation : Component
{
    private const float CaptionDelay = 1.5f;
    /// <summary>
    /// Polls of half a second each, so an untouched cut moves on after 5 seconds.
    /// </summary>
    private const int TapPolls = 10;

    private static readonly Wait s_HalfSecond = Wait.Seconds(0.5f);

    public Button skipButton = null!;
    public SceneObject scenarioCanvas = null!;

    /// <summary>The world map's own interface.</summary>
    public SceneObject[] hideOnScenarioMode = [];

    public CameraShake2? cameraShakeCtrl;
    public Animator? objectAnimator;

    /// <summary>The camera rig; it carries a <see cref="TargetMove"/>.</summary>
    public SceneObject cameraController = null!;

    public DialogLayoutLib[] dialogLayoutLib = [];
    public CharSpriteLib[] charSpriteLib = [];
    public ScenarioGroup[] scenarioGroup = [];

    private Routine? animCoroutine;
    /// <summary>
    /// Cleared as each cut begins and read only by the polls at its end, so a tap takes effect up
    /// to half a second later.
    /// </summary>
    private bool skip;

    public string currentScenarioGroupId { get; private set; } = "";

    public void StartAnim(string scenarioGroupId)
    {
        // Two groups at once would fight over the same dialog boxes, camera and skip flag.
        animCoroutine?.Stop();
        animCoroutine = StartRoutine(PlayGroup(scenarioGroupId));
    }

    /// <summary>Moves on to the next cut.</summary>
    public void ClickToSkip()
    {
        skip = true;
        DisableSkipButton();
    }

    public void SkipAnim() => StopAnim();

    /// <summary>
    /// The group's end action is not carried out, so a group meant to lead to the lobby stays on
    /// the map.
    /// </summary>
    public void StopAnim()
    {
        animCoroutine?.Stop();
        ActiveGameUI(true);
    }

    public void DefaultState()
    {
        // Disabling also hides the scenario canvas, through OnDisable.
        Enabled = false;
        Owner.Active = false;
        objectAnimator?.Enabled = false;
        cameraController.Position = Vector3.Zero;
    }

    public void ActiveGameUI(bool active)
    {
        foreach (var part in hideOnScenarioMode)
            part.Active = active;
    }

    public void EnableSkipButton() => skipButton.Owner.Active = true;

    public void DisableSkipButton() => skipButton.Owner.Active = false;

    /// <summary>
    /// Any other action leaves the interface as the group's activeGameUI set it.
    /// </summary>
    public void EndActionProcess(EndAnimAction endAction)
    {
        if (endAction == EndAnimAction.ActiveUI)
            ActiveGameUI(true);
        else if (endAction == EndAnimAction.Lobby)
            Match.Settings?.ReturnToMenu(MenuPage.Lobby);
    }

    public IEnumerator<Wait?> CharacterShow()
    {
        yield return null;
    }

    protected override void OnWake() => objectAnimator?.Enabled = true;

    protected override void OnEnable() => scenarioCanvas.Active = true;

    protected override void OnDisable() => scenarioCanvas.Active = false;

    protected override void OnFirstFrame()
    {
        // The world map was opened on its own, to look at the story.
        if (!PlayerDataManager.s_InstanceExists)
            StartAnim("Prolog");
    }

    private IEnumerator<Wait?> PlayGroup(string scenarioGroupId)
    {
        // An unknown id ends after a second without touching the interface, the current group id
        // or any end action, though StartAnim has already stopped the previous group.
        if (Array.Find(scenarioGroup, group => group.scenarioId == scenarioGroupId) is not { } group)
        {
            yield return Wait.Seconds(1);
            yield break;
        }
        ActiveGameUI(group.activeGameUI);
        currentScenarioGroupId = scenarioGroupId;
        // SelectMany is lazy: a cut's code starts only when the one before has run out, so its
        // reset of the skip flag and button comes at the right moment.
        foreach (var wait in group.scenarioAnimAry.SelectMany(PlayCut))
            yield return wait;
        yield return s_HalfSecond;
        EndActionProcess(group.endAnimAction);
    }

    private IEnumerable<Wait?> PlayCut(ScenarioAnimSet cut)
    {
        skip = false;
        DisableSkipButton();

        if (cut.isLocationAnim && cut.locationObj.Exists)
        {
            yield return Wait.Seconds(CaptionDelay);
            cut.locationObj.Active = true;
            cut.locationText?.StartTypeWriteText(cut.lcoationString.LocalizedText());
        }
        // The shake is only started here; the cut goes straight on to its dialogue.
        if (cut.isCameraShake)
            cameraShakeCtrl?.SetCameraShakeDuration(cut.cameraShakeTime);
        if (cut.isDialogAnim)
        {
            yield return Wait.Seconds(cut.messagedStartDelay);
            ShowDialog(cut);
            // The wait follows the English text even when a translation of another length is being
            // typed, so messagedEndDelay has to cover the difference.
            yield return Wait.Seconds(cut.message.Length * UITextTypeWriter.SecondsPerLetter + cut.messagedEndDelay);
        }
        // Entries run strictly one after another, and their delays add up.
        foreach (var entry in cut.isObjectAnim ? cut.objectAnimatorAry : [])
        {
            yield return Wait.Seconds(entry.objectAnimStartDelay);
            entry.objectAnimator.Trigger(entry.objectAnimatorId);
            yield return Wait.Seconds(entry.objectAnimEndDelay);
        }
        if (cut.isCameraMove)
        {
            // Nothing waits for the camera to arrive; cutEndDelay must be long enough if the move
            // is to finish within the cut.
            var mover = cameraController.Get<TargetMove>();
            (mover.targetVector, mover.moveSpeed, mover.isTargetMoving) = (cut.eMovePosition, cut.moveSpeed, true);
        }
        if (cut.isCoroutineAnim)
        {
            yield return Wait.Seconds(cut.coroutineStartDelay);
            // Runs alongside the cut, which does not wait for it to end.
            StartRoutine(cut.coroutineAnimName);
        }
        yield return Wait.Seconds(cut.cutEndDelay);

        EnableSkipButton();
        for (var poll = 0; poll < TapPolls && !skip; poll++)
            yield return s_HalfSecond;
    }

    private void ShowDialog(ScenarioAnimSet cut)
    {
        // First throws when nothing matches, so every dialogue colour, and every pair of character
        // and emotion, that a cut uses needs an entry in its library.
        var layout = dialogLayoutLib.First(layout => layout.dialogColor == cut.dialogColor);
        var pictures = charSpriteLib.First(pictures => pictures.scenarioChar == cut.scenarioChar && pictures.charEmotion == cut.charEmotion);
        (layout.bgSprite.sprite, layout.charSprite.sprite) = (pictures.dialogBG, pictures.charSprite);
        layout.rect.Active = true;

        // The boxes lie over one another and none is ever hidden, so the one that speaks must come to the top.
        layout.rect.MoveToLast();
        layout.messageText.LocalizedTextExt();
        layout.messageText.Owner.Get<UITextTypeWriter>().StartTypeWriteText(cut.messageId.LocalizedText());
    }
}
