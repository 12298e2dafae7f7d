/*
 * Checks the quads and glyphs that widgets add to a draw list: text layout and colour, image fills
 * and slices, and the order of mixed content. Widgets are put on the bench's canvas with Place,
 * and Drawn collects a fresh list from Canvases.Draw. No pixels are compared; positions, texture
 * coordinates, colours and counts are worked out by hand. Positions have y going up, texture
 * coordinates have it going down.
 */
namespace Kestrova.Engine.Tests;

public class DrawingTests : WidgetBench
{
    // Without a font every character is half an em wide and a line one em high: at size 20, ten characters fit a line of 100.
    [Theory]
    [InlineData("one two three", false, "onetwo|three")]
    [InlineData("a\r\nb\nc", false, "a|b|c")]
    [InlineData("abcdefghijkl", false, "abcdefghij|kl")]
    [InlineData("<color=#FF0000>a</color><color=\"#00ff00\">b</color>", false, "ab")]
    [InlineData("1<2 <b>", false, "1<2<b>")]
    [InlineData("</color>", true, "</color>")]
    public void Text_breaks_into_lines_and_hides_only_colour_tags(string text, bool literal, string lines)
    {
        Place("Label", 100, 100).Add(new Text { text = text, size = 20, literal = literal });

        // Glyphs with the same pen height form a line, and GroupBy keeps the lines in drawing
        // order. Spaces draw no glyph, so "one two" reads back as "onetwo"; with " three" it would
        // be 13 characters and exceed the 10 that fit.
        var drawn = Drawn().GroupBy(glyph => glyph.Pen.Y).Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint)));

        Assert.Equal(lines, string.Join('|', drawn));
    }

    [Fact]
    public void Tags_nest_and_fade_with_their_groups()
    {
        Root.Add(new WidgetGroup { alpha = 0.5f });
        var label = Place("Label", 400, 100).Add(new Text { text = "<color=#FF0000>a<color=#0000FF>b</color>c</color>d" });
        label.Owner.Add(new WidgetGroup { alpha = 0.5f });

        // Closing a tag returns to the colour around it, so c is red again and d is white. The two
        // nested groups multiply: 0.5 times 0.5 gives 0.25.
        Color[] expected = [Color.Red, Color.Blue, Color.Red, Color.White];
        Assert.Equal(expected.Select(color => color.WithAlpha(0.25f)), Drawn().Select(glyph => glyph.Color));
    }

    [Fact]
    public void Text_shrinks_to_its_least_size_and_then_overflows()
    {
        var label = Place("Label", 100, 40).Add(new Text { text = "abcdefgh", size = 40, minSize = 20, shrinkToFit = true });
        // Eight characters of half an em fit a width of 100 at size 25 at most. The lower bound
        // leaves room for a search that stops in steps.
        Assert.InRange(label.ShownSize, 23, 25);
        Assert.False(label.Overflows);

        label.text = "abcdefghijk";
        // At the least size of 20, eleven characters need 110 and cannot stay on one line of 100.
        Assert.True(label.Overflows);

        label.text = "ab";
        // The size is worked out again from 40 and not from the last shrunken one; two characters
        // need only 40.
        Assert.Equal(40, label.ShownSize);
    }

    [Theory]
    [InlineData(Fill.None, 1, 1)]
    [InlineData(Fill.FromLeft, 0.3f, 0.3f)]
    [InlineData(Fill.FromTop, 2, 1)]
    [InlineData(Fill.Clockwise, 0.375f, 0.375f)]
    [InlineData(Fill.Anticlockwise, 0, 0)]
    public void A_filled_image_covers_its_share_of_the_box(Fill fill, float amount, float share)
    {
        var sprite = new Sprite(40, 40, () => []) { Border = new(10) };
        Place("Bar", 200, 100).Add(new Image { sprite = sprite, fill = fill, fillAmount = amount });

        // Half the cross product of a quad's diagonals is its area, also when the quad has
        // collapsed to a triangle. The sum covers the slices of the bordered sprite, and amounts
        // above 1 must count as 1. The 0.375 of a turn is measured as though the box were square:
        // a true 135 degrees in a box of 200 by 100 would cover another share.
        var area = Drawn().Sum(quad => MathF.Abs(Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position)) / 2);

        Assert.Equal(share * 200 * 100, area, tolerance: 1f);
    }

    [Fact]
    public void Slicing_keeps_corners_at_their_size()
    {
        Place("Panel", 200, 100).Add(new Image { sprite = new(40, 40, () => []) { Border = new(4, 8, 12, 16) } });

        var bottomLeft = Drawn()[0];

        // The corner takes the first border value, 4, as its width and the last, 16, as its
        // height, unscaled by the box.
        Assert.Equal(new Vector2(4, 16), bottomLeft.C.Position - bottomLeft.A.Position);
        // In a sprite of 40 the corner ends at 4 / 40 = 0.1 across and at 1 - 16 / 40 = 0.6 down.
        Assert.Equal((new Vector2(0, 1), new Vector2(0.1f, 0.6f)), (bottomLeft.A.Uv, bottomLeft.C.Uv));
    }

    [Fact]
    public void Particles_and_camera_views_take_their_turn_among_the_widgets()
    {
        Place("Back", 10, 10).Add(new Image { color = Color.Red });
        var sparks = Place("Sparks", 10, 10).Add(new Particles { burst = 1, local = true, size = new(30), color = Color.Green });
        var camera = Host.Spawn(new Camera { drawsInWidget = true });
        Place("View", 400, 200).Add(new CameraView { camera = camera });
        Host.RunFrames();

        var drawn = Drawn();

        Assert.Equal([Color.Red, Color.Green, Color.White], drawn.Select(item => item.Color));
        // A particle of size 30 reaches 15 from the centre of its box, beyond the box's own half
        // width of 5.
        Assert.Equal(Centre + new Vector2(15), drawn[1].C.Position);
        Assert.True(sparks.IsOnCanvas);
        Assert.Equal(2, camera.Aspect, tolerance: 1e-4f);
    }

    [Fact]
    public void A_long_list_draws_only_what_is_in_view_and_a_frame_allocates_nothing()
    {
        List(200);
        Place("Label", 300, 60).Add(new Text { text = "Score <color=#FF0000>12</color>", shrinkToFit = true });
        var list = new DrawList();
        // Drawing into one reused list in each frame makes it part of what is measured; the first
        // 20 frames let the buffers grow.
        Host.AfterFrame = () => Canvases.Draw(list);
        Host.RunFrames(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Seven glyphs of "Score 12" plus at least the four rows that fill the view make 11;
        // drawing the 200 rows would give 207.
        Assert.InRange(list.Items.Length, 11, 14);
        Assert.Equal(new Rect(340, 760, 400, 400), list.Items[0].Clip);
    }
}
