/*
 * Checks buttons, sliders, toggles and scrolling lists through simulated pointer, wheel and key
 * input. Widgets are placed on the bench's canvas, the host's Click, Drag, Press and ClickButton
 * act on them, and m_Clicks counts what gets through. Click and Drag take screen positions and hit
 * whatever is there, whereas ClickButton looks a button up by name and throws if a player could
 * not press it. Some tests add up m_Clicks over several actions, so the order of their steps
 * matters.
 */
namespace Kestrova.Engine.Tests;

public class PointerTests : WidgetBench
{
    private int m_Clicks;

    public static TheoryData<string, bool> Obstacles => new()
    {
        { "none", true }, { "time stands still", true }, { "see-through cover", true },
        { "not interactable", false }, { "disabled", false }, { "locked group", false }, { "canvas off", false },
        { "covered", false }, { "higher canvas", false }, { "clipped", false },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void The_pointer_and_the_key_press_a_button_only_where_the_player_could(string obstacle, bool works)
    {
        var holder = Place("Holder", 10, 10);
        var button = Counting(Place("Go", 200, 100, holder));
        button.key = Key.Space;
        // The button spans 100 to 300 to the right of the centre, wholly outside its holder of 10
        // by 10. That is why a Clipper on the holder hides it.
        button.Owner.Get<Box>().position = new(200, 0);
        // Only the chosen action is run, after the button exists: a cover placed later lies in
        // front of it. Even a fully clear image blocks the pointer unless its group says
        // otherwise.
        Action put = obstacle switch
        {
            "time stands still" => () => Clock.Scale = 0,
            "see-through cover" => () => Place("Cover", 900, 900).Add<Image>().Owner.Add(new WidgetGroup { blocksPointer = false }),
            "not interactable" => () => button.interactable = false,
            "disabled" => () => button.Enabled = false,
            "locked group" => () => holder.Add(new WidgetGroup { interactable = false }),
            "canvas off" => () => Root.Get<Canvas>().Enabled = false,
            "covered" => () => Place("Cover", 900, 900).Add(new Image { color = Color.Clear }),
            "higher canvas" => () => Host.Spawn(new Canvas { sortingOrder = 1 }, new Image()),
            "clipped" => () => holder.Add<Clipper>(),
            _ => () => button.interactable = true,
        };
        put();

        Host.Click(Centre + new Vector2(200, 0));
        Host.Press(Key.Space);

        // One click comes from the pointer and one from the key. This is checked before
        // ClickButton, which would add a third.
        Assert.Equal(works ? 2 : 0, m_Clicks);
        Assert.Equal(works, Record.Exception(() => Host.ClickButton("Holder/Go")) is null);
    }

    [Fact]
    public void A_press_on_a_button_is_no_finger_and_is_taken_back_by_leaving_it()
    {
        Counting(Place("Go", 200, 100));
        var fingers = 0;
        Host.AfterFrame = () => fingers += Controls.Finger is null ? 0 : 1;

        Host.Drag(Centre, Vector2.Zero);
        // The press began on the button, so it does not become a finger even after sliding off,
        // and letting go elsewhere does not click.
        Assert.Equal((0, 0), (fingers, m_Clicks));

        Host.Drag(Vector2.Zero, Centre);
        // Begun on empty ground, the press counts as a finger in 12 frames, also over the button,
        // and ending there does not click it.
        Assert.Equal((12, 0), (fingers, m_Clicks));
    }

    [Fact]
    public void A_copy_calls_its_own_targets_and_keeps_bindings_but_not_listeners()
    {
        var outside = new SceneObject("Outside");
        var template = new SceneObject("Dialog");
        var button = Counting(Place("Go", 200, 100, template))
            .Bind(template, dialog => dialog.Name += "1")
            .Bind(template, dialog => dialog.Name += "2")
            .Bind(outside, shared => shared.Name += "!");
        var copy = template.Copy(Root);

        Host.ClickButton("Go");
        // Bindings to the template are turned towards its copy and run in order, giving
        // "Dialog12", while the one to an object outside the copied tree keeps its target. The
        // Clicked listener stays behind, so nothing is counted.
        Assert.Equal(("Dialog12", "Dialog", "Outside!", 0), (copy.Name, template.Name, outside.Name, m_Clicks));

        button.RemoveListeners();
        // Called directly, as the template is on no canvas. RemoveListeners drops the counter but
        // leaves the bindings.
        button.Click();
        Assert.Equal(("Dialog12", 0), (template.Name, m_Clicks));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits_and_a_toggle_flips()
    {
        var track = Place("Volume", 400, 40);
        var fill = new SceneObject("Fill", track).Add(Box.Filling());
        var slider = track.Add(new Slider { minValue = 10, maxValue = 20, fill = fill });
        var heard = new List<float>();
        slider.Changed += heard.Add;

        Host.Click(Centre - new Vector2(100, 0));
        Assert.Equal(100, fill.ActualSize.X);
        slider.Value = 99;
        slider.Value = 20;
        // The click lands a quarter of the way along the track: 10 + 0.25 * 10 = 12.5. Then 99 is
        // held to 20 and reported, and setting 20 again changes nothing and stays silent.
        Assert.Equal([12.5f, 20], heard);

        var toggle = Place("Switch", 100, 100).Add(new Toggle { mark = Place("Mark", 1, 1) });
        Host.ClickButton("Switch");
        Assert.True(toggle.IsOn && toggle.mark!.Active);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_glides_to_its_end()
    {
        var list = List(8);
        foreach (var row in list.content.Owner.Children)
            row.Get<Button>().Clicked += () => m_Clicks++;

        Host.Drag(Centre, Centre + new Vector2(0, 200), frames: 8);
        Assert.InRange(list.Offset, 200, 250);
        Host.Run(2);
        // Eight rows are 800 high in a view of 400, so 400 is the furthest offset, where Position
        // is 0. The drag began on a row, yet it must not click it.
        Assert.Equal((400, 0, 0), (list.Offset, list.Position, m_Clicks));

        Host.TurnWheel(Centre, 1);
        Host.Run(2);
        Assert.Equal(400 - list.wheelStep, list.Offset, tolerance: 2f);

        Assert.False(Host.CanClick("Row0"));
        Host.ClickButton("Row0");
        // ClickButton first scrolls the hidden row into view, as a player would, which brings the
        // offset back to 0.
        Assert.Equal((0, 1), (list.Offset, m_Clicks));
    }

    private Button Counting(SceneObject holder)
    {
        var button = holder.Add<Button>();
        button.Clicked += () => m_Clicks++;
        return button;
    }
}
