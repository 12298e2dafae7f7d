/*
 * Assembles the scene objects of the cut scenes and wires them to a ScenarioAnimation. AddTo first
 * makes the canvas, the ship and the light washes, because Script needs their animators and the
 * caption before it can write the stories. It then fills the player with dialog boxes, portraits
 * and both groups, and connects the buttons. The portraits are fetched by name from Assets, under
 * the names that Cast.Register gives them.
 */
namespace Kestrova.Content;

/// <summary>Builds the cut-scene player of the world map, with its canvas and both stories.</summary>
public static class StoryPlayer
{
    private const int CanvasOrder = 20;
    /// <summary>
    /// Caption and dialog boxes are placed from this too: the caption starts 48 below the top bar,
    /// and the boxes overlap the bottom bar by 24.
    /// </summary>
    private const float BarHeight = 170;

    /// <param name="cameraRig">Carries the <see cref="TargetMove"/> that the stories glide.</param>
    /// <param name="mapInterface">What is hidden while a story plays.</param>
    /// <returns>The player, switched off.</returns>
    public static ScenarioAnimation AddTo(SceneObject scene, SceneObject cameraRig, CameraShake2? cameraShake, params SceneObject[] mapInterface)
    {
        // Hidden from the start and returned that way, so the caller decides when the player is
        // switched on.
        var player = new SceneObject("Story", scene).Hidden().Add<ScenarioAnimation>();
        var canvas = scene.Canvas("StoryCanvas", CanvasOrder).Hidden();
        var flagship = Flagship(canvas);
        var lights = Lights(canvas);
        canvas.Surface("TopBar", "white", Area.Row(0, BarHeight), Palette.Night);
        canvas.Surface("BottomBar", "white", Area.Footer(0, BarHeight), Palette.Night);
        var boxes = canvas.Group("Boxes");
        var script = new Script(Caption(canvas), lights, flagship);

        (player.scenarioCanvas, player.hideOnScenarioMode, player.objectAnimator) = (canvas, mapInterface, lights);
        (player.cameraController, player.cameraShakeCtrl) = (cameraRig, cameraShake);
        // One box for each character, told apart by its DialogColor, so no two characters may
        // share a colour in Cast.All.
        player.dialogLayoutLib = [.. Cast.All.Select(character => DialogBox(boxes, character))];
        player.charSpriteLib = [.. Cast.All.SelectMany(Portraits)];
        // The order is prologue, then epilogue; each property is read once, so the player holds
        // one instance of each.
        player.scenarioGroup = [script.Prologue, script.Epilogue];
        player.skipButton = NextButton(canvas).Bind(player, story => story.ClickToSkip());
        var skip = canvas.Button("Skip", Area.TopRight(40, 40, 300, 88), "Skip", icon: "skip");
        // Skipping asks for the same end action that Script.Group gives to a story that runs out.
        skip.Bind(player, story => story.EndActionProcess(EndAnimAction.Lobby)).key = Key.Escape;
        return player;
    }

    /// <summary>The machine's ship hangs over the first lines, until the camera leaves it behind or it falls.</summary>
    private static Animator Flagship(SceneObject canvas)
    {
        var ship = canvas.Picture("Flagship", Area.Top(260, 680, 680, right: 110), Assets.Sprite("sprites/items/bosses/nightcrown")).Owner;
        // Loom ends at offset 0, where Hover begins and ends, so the passage and the loop show no
        // jump. Script plays Recede and Fall by name. Recede can start while Hover is up to 18
        // away from 0, and its blend of 0.4 smooths that step.
        return ship.Add(new Animator()
            .Default("Loom", new Clip(3).Eased(Ease.OutCubic).Move("", (0, 0, 900, 0), (3, 0, 0, 0)), next: "Hover")
            .State("Hover", new Clip(5).Looping().Eased(Ease.InOutSine).Move("", (0, 0, 0, 0), (2.5f, 0, 18, 0), (5, 0, 0, 0)))
            .State("Recede", new Clip(1.6f).Eased(Ease.InQuad).Move("", (0, 0, 0, 0), (1.6f, 0, 1100, 0)), blend: 0.4f)
            .State("Fall", new Clip(0.3f).Scale("", (0, 1), (0.3f, 0, Ease.InBack))));
    }

    /// <summary>Washes of colour over the whole picture.</summary>
    private static Animator Lights(SceneObject canvas)
    {
        // Start colours with no alpha: each wash fades in and out by alpha while its hue stays
        // put.
        var (red, gold) = (Palette.Red.WithAlpha(0), Color.Hex(0xFFE9B8, 0));
        // Two pulses, the first peaking at 0.35 alpha and the second at 0.25, and clear again at
        // 1.4.
        var alarm = new Clip(1.4f).Eased(Ease.InOutSine)
            .Field<Image>("", "color", (0, red), (0.15f, red.WithAlpha(0.35f)), (0.6f, red), (0.75f, red.WithAlpha(0.25f)), (1.4f, red));
        // Flares to 0.95 alpha within 0.2, then takes the remaining 2.8 to fade.
        var dawn = new Clip(3).Field<Image>("", "color", (0, gold), (0.2f, gold.WithAlpha(0.95f)), (3, gold, Ease.OutQuad));
        // Has no default state, unlike the flagship, and starts fully clear, so the picture is
        // untinted until a cut plays one.
        return canvas.Surface("Lights", "white", Area.Whole, red).Owner.Add(new Animator().State("Alarm", alarm).State("Dawn", dawn));
    }

    /// <summary>
    /// Returns the typewriter on the text, not the group. Script.Group climbs from it to the
    /// parent, so the text must stay a direct child of "Caption".
    /// </summary>
    private static UITextTypeWriter Caption(SceneObject canvas)
    {
        var caption = canvas.Group("Caption", Area.Row(BarHeight + 48, 72, 40)).Hidden();
        caption.Surface("Mark", "white", Area.Left(0, 8, 56), Palette.Cyan);
        // Stands still until 8.5, then leaves to the left in the last 0.5.
        caption.Add(Animator.Playing(new Clip(9).Move("", (8.5f, 0, 0, 0), (9, -1100, 0, 0, Ease.InQuad))));
        return caption.Value("Place", Area.Fill(32, 0, 0, 0), TextStyle.Name.Left.Rimmed).Owner.Add<UITextTypeWriter>();
    }

    // Nothing hides a box, so all lie in one place and each is opaque.
    private static DialogLayoutLib DialogBox(SceneObject parent, Character speaker)
    {
        // The height of 664 is the 408 of the portrait frame plus the 256 of the page below it.
        // The plate fills the space right of the frame, from 280 down to the top of the page,
        // which makes it 128 high. Change one of these numbers and the others must follow.
        var box = parent.Group(speaker.Id.ToString(), Area.Footer(BarHeight - 24, 664, 40)).Hidden();
        var frame = box.Surface("Frame", "white", Area.TopLeft(0, 0, 408, 408), speaker.Color).Owner;
        // The inset of 4 lets the speaker's colour show as a rim. Both pictures start without a
        // sprite and are handed to the player in the returned record.
        var backdrop = frame.Picture("Backdrop", Area.Fill(4));
        var portrait = frame.Picture("Portrait", Area.Fill(4));

        var plate = box.Surface("Plate", "white", Area.Fill(408, 280, 0, 256), Palette.Night).Owner;
        plate.Label(speaker.Name, Area.Row(12, 60, 32), TextStyle.Title.Sized(44).Left.In(speaker.Color));
        plate.Label(speaker.Role, Area.Row(72, 44, 32), TextStyle.Caption.Left);

        var page = box.Surface("Page", "white", Area.Footer(0, 256), Palette.Panel).Owner;
        page.Surface("Edge", "white", Area.Row(0, 4), speaker.Color);
        var message = page.Value("Message", Area.Fill(40, 36, 40, 20), TextStyle.Name.Sized(46).TopLeft);
        message.Owner.Add<UITextTypeWriter>();
        message.Owner.Voiced("ui/type");
        return new() { dialogColor = speaker.Box, rect = box, charSprite = portrait, bgSprite = backdrop, messageText = message };
    }

    /// <summary>
    /// One entry for each emotion, all with the same backdrop. A lookup happens as AddTo spreads
    /// the sequence into its list.
    /// </summary>
    private static IEnumerable<CharSpriteLib> Portraits(Character character) => Enum.GetValues<CharEmotion>().Select(emotion => new CharSpriteLib
    {
        scenarioChar = character.Id,
        charEmotion = emotion,
        charSprite = Assets.Sprite(character.PortraitName(emotion)),
        dialogBG = Assets.Sprite(character.BackdropName),
    });

    /// <summary>The whole picture takes the click that moves on.</summary>
    private static Button NextButton(SceneObject canvas)
    {
        // Clear yet blocking, so it catches clicks anywhere without tinting the picture. It starts
        // hidden.
        var next = canvas.Surface("Next", "white", Area.Whole, Color.Clear).Blocking().Owner.Hidden();
        var hint = next.Label("Click to continue", Area.Footer(44, 56, 48), TextStyle.Heading.Right);
        // The first and last colours are equal, so the pulse repeats without a jump.
        hint.Owner.Add(Animator.Playing(new Clip(1.2f).Looping().Eased(Ease.InOutSine)
            .Field<Text>("", "color", (0, Palette.Cyan), (0.6f, Palette.Cyan.WithAlpha(0.4f)), (1.2f, Palette.Cyan))));
        var button = next.Clickable();
        button.key = Key.Space;
        return button;
    }
}
