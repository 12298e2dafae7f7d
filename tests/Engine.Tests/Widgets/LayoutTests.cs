/*
 * Checks where boxes end up on the screen after anchors, stacks, grids and world pins have been
 * applied. Scenes are built with the bench's Place and read back through ScreenRect and
 * ActualSize. The expected numbers follow from a screen of 1080 by 1920 with y going up and from
 * boxes that sit at the centre of their parent by default. Layout is triggered by Canvases.LayOut,
 * by running frames or just by reading a rectangle.
 */
namespace Kestrova.Engine.Tests;

public class LayoutTests : WidgetBench
{
    [Fact]
    public void A_box_follows_its_anchors_and_scales_and_turns_about_its_pivot()
    {
        var bar = new SceneObject("Bar", Root).Add(new Box { anchorMin = Vector2.UnitY, anchorMax = Vector2.One, pivot = Vector2.UnitY });
        (bar.position, bar.size) = (new(40, -20), new(-80, 100));
        // The box hangs from the top edge: its width is 1080 - 80 = 1000, its top is 1920 - 20 =
        // 1900 and its bottom 1800. Scaling and turning then leave the pivot at (40, 1900) where
        // it is.
        Assert.Equal(new Rect(40, 1800, 1000, 100), bar.ScreenRect);

        bar.Owner.LocalScale = new(0.5f);
        Assert.Equal(new Rect(40, 1850, 500, 50), bar.ScreenRect);

        bar.Owner.LocalEulerAngles = new(0, 0, -90);
        // Turned clockwise, the box of 500 by 50 stretches 500 down and 50 to the left of the
        // pivot, which gives (-10, 1400).
        Assert.True(Vector2.Distance(new(-10, 1400), bar.ScreenRect.Min) < 0.01f);
    }

    [Fact]
    public void Nested_stacks_fit_their_text_in_one_pass_and_skip_what_is_off_or_doomed()
    {
        var outer = Place("Outer", 120, 0);
        outer.Add(new StackLayout { spacing = 10, padding = new(10), stretchAcross = true });
        outer.Add<FitContent>();
        var paragraph = Place("Paragraph", 0, 0, outer).Add(new Text { text = "aaaa bbbb cccc", size = 20 }).Owner.Add<FitContent>();
        Place("Off", 10, 500, outer).Active = false;
        Place("Doomed", 10, 500, outer).Destroy();
        var last = Place("Last", 0, 30, outer).Get<Box>();
        var notices = 0;
        outer.Get<Box>().SizeChanged += () => notices++;

        Canvases.LayOut();

        // Inside the padding 100 is left for the text. At 10 a character "aaaa bbbb" takes 90 and
        // "cccc" goes to a second line, hence 40 high.
        Assert.Equal(new Vector2(100, 40), paragraph.Owner.Get<Box>().ActualSize);
        // The stack is 10 + 40 + 10 + 30 + 10 = 100 high, so centred on 960 it starts at 910, and
        // the last box lies 10 above that.
        Assert.Equal(new Rect(490, 920, 100, 30), last.ScreenRect);
        Host.RunFrames(3);
        // One notice shows that the height went to 100 in a single step and that later frames did
        // not change it again.
        Assert.Equal(1, notices);
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        var grid = Place("Grid", 320, 0);
        grid.Add(new GridLayout { cellSize = new(100, 50), spacing = new(10) });
        grid.Add<FitContent>();
        var cells = Enumerable.Range(0, 5).Select(_ => Place("Cell", 1, 1, grid).Get<Box>()).ToList();

        Host.RunFrames();

        // Three cells and two gaps fill 320 exactly, so five cells take two rows: 50 + 10 + 50 =
        // 110. The fifth is in the second column.
        Assert.Equal(110, grid.Get<Box>().ActualSize.Y);
        Assert.Equal(new Vector2(110, -60), cells[4].ScreenRect.Min - cells[0].ScreenRect.Min);
    }

    [Fact]
    public void A_pin_stands_over_its_point_and_goes_when_that_is_behind_the_camera()
    {
        var camera = Host.Spawn(new Camera { fieldOfView = 90 });
        var button = Place("Pin", 100, 100).Add<Button>();
        button.Owner.Add(new WorldPin { camera = camera, point = new(0, 5, 10), fullSizeDistance = 20 });
        // At depth 10 the view reaches 10 up, so a height of 5 lies halfway from centre to top, at
        // y 1440. Half the full-size distance doubles the button to 200, and its lower corner is
        // 100 off in both directions.
        Assert.True(Vector2.Distance(new(440, 1340), button.Owner.Get<Box>().ScreenRect.Min) < 0.01f);

        camera.Owner.Position = new(0, 0, 30);
        Host.RunFrames();

        Assert.Empty(Host.Clickable());
    }
}
