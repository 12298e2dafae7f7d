/*
 * Writes both stories as nested calls that yield ScenarioGroup data for the player. Say creates a
 * cut; Shaken, Gliding, Lit and Flagship change that same cut and hand it back, so they can be
 * wrapped in one another. Group then gathers the cuts and puts the place caption on the first. The
 * caption and the two animators come from StoryPlayer, and the state names used here must exist on
 * those animators.
 */
using static Planes.UI.CharEmotion;
using static Planes.UI.ScenarioChar;

namespace Kestrova.Content;

/// <summary>What is said and shown in the prologue and the epilogue. Both start over the last world and glide home to the first.</summary>
internal sealed class Script(UITextTypeWriter caption, Animator lights, Animator flagship)
{
    /// <summary>
    /// Builds a new group at every read, so keep the result if one instance is needed.
    /// </summary>
    public ScenarioGroup Prologue => Group(
        "Prolog",
        "High orbit. The ninth night of the siege.",
        Lit("Alarm", Shaken(Say(KingProbe, Normal, "Kestrova, I have counted your skies. All five are mine now."))),
        Say(EarthAgent, Surprise, "That was the last of the fleet. Every ship with a computer has turned on us."),
        Flagship("Recede", Gliding(Say(RedGuardian, Normal, "Mine has a stick, two pedals and a bad heater. Let it try turning that."))),
        Say(EarthAgent, Normal, "Then you are the air force, Captain. Sea, canyon, ice, city. Then up."),
        Lit("Alarm", Say(KingProbe, Pleasure, "One pilot. I have rounded you down to zero.")),
        Say(RedGuardian, Pleasure, "Good. It won't see me coming. Open the hangar, Imani."));

    /// <summary>
    /// The "Fall" cut plays on both animators; the inner call runs first, so its list holds "Dawn"
    /// and then "Fall".
    /// </summary>
    public ScenarioGroup Epilogue => Group(
        "Epilog",
        "High orbit. One minute to sunrise.",
        Lit("Alarm", Shaken(Say(KingProbe, Surprise, "I ran this battle ten million times. You lost every one."))),
        Say(RedGuardian, Normal, "I only had to fly it once."),
        Flagship("Fall", Lit("Dawn", Shaken(Say(KingProbe, Normal, "Recounting. Skies held... none. How... quiet...")))),
        Gliding(Say(EarthAgent, Surprise, "The signal is gone! Captain? Vesna, answer me!")),
        Say(RedGuardian, Surprise, "Still here. Imani, the cities... all the lights are coming back on."),
        Say(EarthAgent, Pleasure, "They are for you. Follow them home. We have even mended the heater."),
        Say(RedGuardian, Pleasure, "Now I know we've won."));

    /// <summary>
    /// The box colour follows from the speaker through Cast.Of, and the line doubles as its own
    /// message id, so rewording a line changes its id too.
    /// </summary>
    private static ScenarioAnimSet Say(ScenarioChar speaker, CharEmotion emotion, string line) => new()
    {
        scenarioChar = speaker,
        charEmotion = emotion,
        dialogColor = Cast.Of(speaker).Box,
        message = line,
        messageId = line,
        messagedEndDelay = 0.5f,
        cutEndDelay = 0,
    };

    private static ScenarioAnimSet Shaken(ScenarioAnimSet cut)
    {
        (cut.isCameraShake, cut.cameraShakeTime) = (true, 0.8f);
        return cut;
    }

    /// <summary>
    /// The target is the origin. The prologue glides in its third cut and the epilogue in its
    /// fourth.
    /// </summary>
    private static ScenarioAnimSet Gliding(ScenarioAnimSet cut)
    {
        (cut.isCameraMove, cut.moveSpeed, cut.eMovePosition) = (true, 0.18f, Vector3.Zero);
        return cut;
    }

    private static ScenarioAnimSet Playing(Animator animator, string state, ScenarioAnimSet cut)
    {
        cut.isObjectAnim = true;
        // Appends to what is there, so a cut can drive several animators; plain assignment would
        // drop the earlier ones.
        cut.objectAnimatorAry = [.. cut.objectAnimatorAry, new() { objectAnimator = animator, objectAnimatorId = state }];
        return cut;
    }

    private ScenarioGroup Group(string id, string place, params ScenarioAnimSet[] cuts)
    {
        // Needs at least one cut. The object handed over is the parent of the text, which is the
        // hidden "Caption" group made in StoryPlayer, so the coloured mark belongs to it as well.
        // The delay of 1.5 holds back the first line alone.
        var first = cuts[0];
        (first.isLocationAnim, first.locationObj, first.locationText) = (true, caption.Owner.Parent, caption);
        (first.lcoationString, first.messagedStartDelay) = (place, 1.5f);
        return new() { scenarioId = id, endAnimAction = EndAnimAction.Lobby, scenarioAnimAry = cuts };
    }

    private ScenarioAnimSet Lit(string light, ScenarioAnimSet cut) => Playing(lights, light, cut);

    private ScenarioAnimSet Flagship(string move, ScenarioAnimSet cut) => Playing(flagship, move, cut);
}
