/*
 * Draws small scenes in a real window and reads the picture back at chosen places. A Stage sets up
 * the window, a camera and a blue background; Put places things by their X and Z on the ground,
 * Show places widgets by screen units, and Expect compares the colour at a ground position after
 * Draw. Blue therefore means that nothing was drawn there. Other tests watch the counts of the
 * last frame, or the sprite stock without any window.
 */
namespace Kestrova.Desktop.Tests;

public class RenderingTests
{
    private static readonly Layer s_Other = new(3, "Other");

    // Red over green; the colours of the left half only, the right being clear.
    private static Sprite Flag => new(64, 64, () => [.. Enumerable.Range(0, 64 * 64).SelectMany(i =>
        i % 64 >= 32 ? new byte[4] : i < 64 * 32 ? [255, 0, 0, 255] : [0, 255, 0, 255])]);

    [SkippableFact]
    public void Meshes_show_where_they_stand_with_their_front_and_their_overrides()
    {
        using var stage = new Stage();
        var mesh = Stage.Square(Color.Grey);
        // All five renderers share one mesh, so a colour set on one must not show on the others.
        MeshRenderer Put(float x, float z) => stage.Put(new MeshRenderer { mesh = mesh, material = Stage.Unlit }, x, z);
        Put(5, 10);
        // The base colour multiplies the mesh's own: grey 0.5 times red gives (0.5, 0, 0).
        Put(-5, 10).SetColor(Material.BaseColor, Color.Red);
        // The inner colour is added: green becomes 0.5 + 0.4 = 0.9.
        Put(5, 0).SetColor(Material.InnerColor, new(0, 0.4f, 0));
        // A negative scale reverses the winding of the triangles, yet the front must still be the
        // side that shows.
        Put(-5, 0).Owner.LocalScale = new(-1, 1, 1);
        // Turned over, the square shows its back, which is not drawn, so blue is expected.
        Put(5, -10).Owner.EulerAngles = new(180, 0, 0);
        stage.Draw();

        stage.Expect(Color.Grey, 5, 10);
        stage.Expect(new(0.5f, 0, 0), -5, 10);
        stage.Expect(new(0.5f, 0.9f, 0.5f), 5, 0);
        stage.Expect(Color.Grey, -5, 0);
        stage.Expect(Color.Blue, 5, -10);
    }

    [SkippableFact]
    public void A_mesh_with_more_corners_than_can_be_shared_is_drawn_whole()
    {
        using var stage = new Stage();

        // Tiny squares in rows across the view, each of its own shade, and a red square last of all.
        var vertices = new List<Vertex>();
        var square = Stage.Square(Color.Red).Vertices.ToArray();
        // With four distinct corners each, 17,000 squares need 68,000, past the 65,536 that 16-bit
        // indices can tell apart.
        for (var i = 0; i < 17_000; i++)
        {
            // Rows of 160 squares, 0.1 apart, run from X -8 to 7.9 and Z -6 to 4.6. The green
            // ranges from 0.4 to 0.46, which the tolerance around 0.42 below covers.
            var (place, shade) = (new Vector3(i % 160 * 0.1f - 8, 0, i / 160 * 0.1f - 6), new Color(0, 0.4f + i % 7 * 0.01f, 0));
            vertices.AddRange(square.Select(vertex => new Vertex(place + vertex.Position * 0.05f, Vector3.Up, shade)));
        }
        // Being last in the list, this square would be lost or misplaced if its corners were
        // numbered wrongly.
        vertices.AddRange(square.Select(vertex => vertex with { Position = vertex.Position + new Vector3(0, 0.1f, 10) }));
        stage.Put(new MeshRenderer { mesh = new([.. vertices]), material = Stage.Unlit }, 0, 0);
        stage.Draw();

        stage.Expect(Color.Red, 0, 10);
        // No stray triangle may reach the empty ground on the other side.
        stage.Expect(Color.Blue, 0, -10);
        Assert.Equal(0.42f, stage.At(-7.5f, -5.5f).G, 0.05f);
        Assert.Equal(0.42f, stage.At(7.5f, 4.4f).G, 0.05f);
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slanted_edge_has_shades_between_its_colours_only_when_smoothed(bool isSmoothed)
    {
        using var stage = new Stage();
        stage.Camera.smoothsEdges = isSmoothed;
        // Turned by 10 degrees, the square's edges cross the pixel grid at a slant.
        var square = stage.Put(new MeshRenderer { mesh = Stage.Square(Color.Green), material = Stage.Unlit }, 0, 0).Owner;
        (square.LocalScale, square.EulerAngles) = (new(4), new(0, 10, 0));
        stage.Draw();

        // Blue is 0 in the square and 1 in the background, so a value between them can only be a
        // blended edge pixel. The search covers a patch of 60 by 20 pixels.
        Assert.Equal(isSmoothed,
            Enumerable.Range(90, 60).Any(x => Enumerable.Range(150, 20).Any(y => stage.Pixel(x, y).B is > 0.1f and < 0.9f)));
    }

    [SkippableFact]
    public void Light_fog_shadow_and_glow_each_change_the_picture()
    {
        using var stage = new Stage();
        // The sun moves one unit along X for each unit it falls, so the square 5 above the ground
        // casts its shadow at X 5. With a black sky nothing lights up that shadow.
        var lighting = stage.Camera.Owner.Add(new Lighting { sunDirection = new(1, -1, 0), sun = Color.White, skyAmbient = Color.Black });
        stage.Put(new MeshRenderer { mesh = Stage.Square(Color.Red) }, 0, 0).Owner.LocalScale = new(8);
        stage.Put(new MeshRenderer { mesh = Stage.Square(Color.Red), castsShadow = true }, 0, 0, y: 5);
        stage.Put(new MeshRenderer { mesh = Stage.Square(Color.Green, glow: 1) }, 0, 13);
        stage.Draw();
        // The shadow range is not set yet, so the spot that will be shaded is still lit.
        stage.Expect(new(0.53f, 0, 0), 5, 0);
        // Taken beside the glowing square, where green can only come from the glow spreading.
        Assert.True(stage.At(1.3f, 13).G > 0.05f, "no bloom");

        lighting.sunShadowRange = new(40, 55);
        stage.Draw();
        stage.Expect(Color.Black, 5, 0);
        stage.Expect(new(0.53f, 0, 0), -5, 0);

        (lighting.fog, lighting.fogStart, lighting.fogEnd) = (Color.Green, 0, 100);
        stage.Draw();
        // Half the red is left and half the green has come in, as fog from 0 to 100 gives at a
        // distance of 50.
        stage.Expect(new(0.27f, 0.5f, 0), -5, 0);
    }

    [SkippableFact]
    public void A_higher_camera_draws_its_own_layers_over_a_lower_one_and_drops_shadows_on_it()
    {
        using var stage = new Stage();
        // Keeps the lower camera from drawing the green square itself, so that only the upper
        // camera shows it.
        stage.Camera.layers = Layer.Default;
        stage.Host.Spawn(new Lighting { sunDirection = new(0, -1, -1), shadowStrength = 0.5f });
        stage.AddCamera(new() { depth = 1, layers = s_Other });
        // Red stands 20 higher than green, nearer the camera, but green must win because its
        // camera draws later.
        stage.Put(new MeshRenderer { mesh = Stage.Square(Color.Red), material = Stage.Unlit }, 0, 5, y: 20);
        var above = stage.Put(new MeshRenderer { mesh = Stage.Square(Color.Green), material = Stage.Unlit, castsShadow = true }, 0, 5).Owner;
        (above.Layer, above.LocalScale) = (s_Other, new(2));
        stage.Draw();

        stage.Expect(Color.Green, 0, 5);
        // At half strength the shadow darkens the blue background to about half.
        stage.Expect(new(0, 0, 0.52f), 0, -1);
    }

    [SkippableFact]
    public void Sprites_ribbons_and_particles_are_upright_and_blend_in_order()
    {
        using var stage = new Stage();
        // Four wide around (0, 12): red at upper left, green at lower left, and the clear right
        // half leaves the background.
        stage.Put(new SpriteRenderer { sprite = Flag, size = new(4), facing = Facing.Flat }, 0, 12);
        // The green sprite is 5 higher, but the sorting order puts this one on top, mixing half
        // red with half green.
        stage.Put(new SpriteRenderer { color = Color.Red.WithAlpha(0.5f), size = new(2), sortingOrder = 1 }, -5, 5);
        stage.Put(new SpriteRenderer { color = Color.Green, size = new(2) }, -5, 5, y: 5);
        // Added to the blue background, red gives (1, 0, 1) instead of covering it.
        stage.Put(new SpriteRenderer { color = Color.Red, size = new(2), material = new() { shading = Shading.Additive } }, 5, 5);
        stage.Put(new Line { sprite = Flag, width = 3, points = [new(-8, 0, -5), new(8, 0, -5)], textureScale = 2 }, 0, 0);
        stage.Put(new Particles { burst = 1, size = new(2), color = Color.Green }, 0, -12);
        stage.Draw();

        stage.Expect(Color.Red, -1, 13);
        stage.Expect(Color.Green, -1, 11);
        stage.Expect(Color.Blue, 1, 13);
        stage.Expect(new(0.5f, 0.5f, 0), -5, 5);
        stage.Expect(new(1, 0, 1), 5, 5);
        // Two repeats over a length of 16 make each flag 8 long: 4 coloured, then 4 clear. Blue
        // therefore shows at -2 and 6 but not at -6 and 2.
        Assert.Equal([false, true, false, true], new[] { -6, -2, 2, 6 }.Select(x => stage.At(x, -4.3f).B > 0.5f));
        stage.Expect(Color.Green, 0, -12);
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Widgets_are_upright_clipped_and_can_hold_text_and_a_view(bool supersamples)
    {
        // Sixty screen units match one unit of ground here, so a widget at height 720 is looked up
        // around Z 12.
        using var stage = new Stage();
        stage.Window.Supersamples = supersamples;
        stage.Show(new Image { sprite = Flag }, new(0, 720), new(240));
        var wide = new SceneObject("Wide");
        wide.Add(new Box { size = new(900, 120) });
        wide.Add(new Image { color = Color.Green });
        // The green bar is 900 wide but sits in a clipper of 240, which ends 2 units from the
        // middle: 1.5 is green and 3 is blue.
        wide.Copy(stage.Show(new Clipper(), new(0, 360), new(240)).Owner);
        stage.Show(new Text { text = "I", size = 400, color = Color.Red, wrap = false }, Vector2.Zero, new(400));
        // Hides the model from the main camera, so it appears only inside the view widget.
        // Otherwise it would fill the ground behind the text, where blue is expected at X 3.
        stage.Camera.layers = Layer.Default;
        stage.Show(new CameraView { camera = stage.AddCamera(new() { drawsInWidget = true, layers = s_Other }) }, new(0, -600), new(600));
        var model = stage.Put(new MeshRenderer { mesh = Stage.Square(Color.Red), material = Stage.Unlit }, 0, 0).Owner;
        (model.Layer, model.LocalScale) = (s_Other, new(5));
        stage.Draw();

        stage.Expect(Color.Red, -1, 13);
        stage.Expect(Color.Green, -1, 11);
        stage.Expect(Color.Green, 1.5f, 6);
        stage.Expect(Color.Blue, 3, 6);
        stage.Expect(Color.Red, 0, 0);
        stage.Expect(Color.Blue, 3, 0);
        stage.Expect(Color.Red, 0, -10);
        stage.Expect(Color.Blue, 4, -10);
    }

    [SkippableFact]
    public void A_crowd_costs_few_draw_calls_and_no_garbage_and_what_is_gone_leaves_the_card()
    {
        using var stage = new Stage();
        stage.Draw();
        // The counts of an empty stage are the baseline for the draw calls and bytes below.
        var empty = stage.Window.LastFrame;
        var (square, sprite, makings) = (Stage.Square(Color.Red), Flag, 0);
        // A deferred mesh whose maker counts its runs; 1000 renderers share it, and it must be
        // made once.
        var mesh = new Mesh(square.Bounds, vertices =>
        {
            makings++;
            vertices.AddRange(square.Vertices);
        });
        // Half the meshes stand at X 100, out of view. The other 500 and the 1000 sprites have two
        // triangles each, 3000 in all, and the text adds the rest.
        var crowd = Enumerable.Range(0, 1000).SelectMany(i => new Renderer[]
        {
            stage.Put(new MeshRenderer { mesh = mesh }, i < 500 ? 0 : 100, 0),
            stage.Put(new SpriteRenderer { sprite = sprite, material = new() { shading = i % 2 == 0 ? Shading.Additive : Shading.Lit } }, 0, 0),
        }).ToList();
        stage.Show(new Text { text = "Score 100" }, Vector2.Zero, new(400));
        stage.Draw();
        // Drawn again before measuring, so that one-time allocations are over when the bytes are
        // counted.
        stage.Window.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Window.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Three more calls for the whole crowd and the text, although each sprite has a material
        // of its own.
        Assert.Equal(empty.DrawCalls + 3, stage.Window.LastFrame.DrawCalls);
        Assert.InRange(stage.Window.LastFrame.Triangles, 3000, 3100);
        Assert.Equal(1, makings);
        var drawn = stage.Window.LastFrame;
        // A rehearsal has to arrive at the same statistics as the real draw.
        stage.Window.Rehearse();
        Assert.Equal(drawn, stage.Window.LastFrame);

        crowd.ForEach(renderer => renderer.Owner.Destroy());
        // Unused meshes are let go by counting frames, so the window must draw after each one;
        // running one frame past the idle limit takes them over it.
        stage.Host.AfterFrame = stage.Window.Draw;
        stage.Host.RunFrames(MeshCache.IdleFrames + 1);
        Assert.Equal(0, stage.Window.LastFrame.LoadedMeshes);
        Assert.Equal(empty.HeldBytes, stage.Window.LastFrame.HeldBytes);
    }

    [Fact]
    public async Task A_sprite_painted_ahead_comes_out_the_same_and_is_not_painted_again()
    {
        var paintings = 0;
        var sprite = new Sprite(300, 200, () =>
        {
            paintings++;
            // A row is 1200 bytes, not a multiple of 251, so rows differ and shifted pixels would
            // show.
            return [.. Enumerable.Range(0, 300 * 200 * 4).Select(i => (byte)(i % 251))];
        });
        using var stock = new SpriteStock();
        // Painted at once, as nothing is in stock. Fill paints a second time, and the Take after
        // it must use that result, which makes two.
        var onTheSpot = stock.Take(sprite);
        await stock.Fill([sprite]);

        Assert.Equal(onTheSpot.Pixels, stock.Take(sprite).Pixels);
        Assert.Equal(2, paintings);
    }

    [SkippableFact]
    public void More_pictures_than_the_atlas_holds_are_all_drawn()
    {
        using var stage = new Stage();
        for (var i = 0; i < 12; i++)
        {
            var pixels = new byte[1024 * 1024 * 4];
            // Read as little-endian, 0xFF0000FF is the bytes 255, 0, 0, 255: opaque red. The other
            // value is opaque green.
            System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(i % 2 == 0 ? 0xFF0000FF : 0xFF00FF00);
            // Stripes 2 high are placed 2 apart, so each picture alone covers the spot where it is
            // checked.
            stage.Put(new SpriteRenderer { sprite = new(1024, 1024, () => pixels), size = new(100, 2) }, 0, i * 2 - 12);
        }
        stage.Draw();

        for (var i = 0; i < 12; i++)
            stage.Expect(i % 2 == 0 ? Color.Red : Color.Green, 0, i * 2 - 12);
    }
}
