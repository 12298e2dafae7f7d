/*
 * Tests the building blocks that models are made of, by geometry that can be worked out by hand.
 * One group of convex forms is checked for closed, outward surfaces, and single tests cover
 * concave plates, painted marks, mirrored pairs and the rendered picture.
 */
using Kestrova.Content.Models;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Tests;

public class VocabularyTests
{
    private static readonly Paint s_Grey = Color.Grey;
    private static readonly Paint s_Red = Color.Red;

    /// <summary>
    /// Only convex forms belong here, because the test judges outwards from a single middle point.
    /// The two lofts list the same sections in opposite order, and the flipped block checks that
    /// mirroring does not turn faces inside out.
    /// </summary>
    private static readonly Dictionary<string, Shape> s_ConvexForms = new()
    {
        ["loft"] = Loft(Section.Chined, s_Grey, (-1, 0.5, 0.3), (0, 1, 0.6), (2, 0, 0)),
        ["loft from the nose"] = Loft(Section.Ridged, s_Grey, (2, 0, 0), (0, 1, 0.6), (-1, 0.5, 0.3)),
        ["lathe"] = Lathe(7, s_Grey, (0, 1), (1, 1), (2, 0.2)),
        ["block"] = Block(s_Grey, 2, 1, 3, 0.2),
        ["wing"] = Wing(s_Grey, s_Red, 0.4, (0, 1, -1), (3, 0.5, -0.5)),
        ["fin"] = Fin(s_Grey, s_Red, 0.4, 20, (0, 1, -1), (3, 0.5, -0.5)),
        ["upright limb"] = Limb(5, s_Grey, (0, 0, 0, 1), (0, 3, 0, 0.5)),
        ["orb"] = Orb(s_Grey, 2),
        ["flipped"] = Block(s_Grey, 2, 1, 3).At(4, 0, 0).Flipped(),
    };

    public static TheoryData<string> FormNames => [.. s_ConvexForms.Keys];

    [Theory]
    [MemberData(nameof(FormNames))]
    public void Forms_are_closed_and_face_outwards(string name)
    {
        var form = s_ConvexForms[name];
        // The mean of the face centres lies inside a convex form, so each normal must point away
        // from it.
        var middle = form.Faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Centre) / form.Faces.Count;

        Assert.All(form.Faces, face => Assert.True(Vector3.Dot(face.Normal, face.Centre - middle) > 0));
        // On a closed surface the normals, weighted by area, cancel out. A missing face would
        // leave its own area over.
        Assert.True(form.Faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Normal * face.Area).Length() < 1e-3f);
    }

    [Fact]
    public void A_concave_plate_is_covered_exactly_once()
    {
        // A U shape: a square of 3 by 3 less a notch of 1 by 2 has an area of 7, and a thickness
        // of 2 makes the volume 14.
        var plate = Plate(s_Grey, 2, 0, (0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3));

        Assert.Equal(7, plate.Faces.Where(face => face.Normal.Y > 0.5f).Sum(face => face.Area), 0.001);
        Assert.Equal(14, plate.Volume, 0.001);
    }

    [Fact]
    public void A_mark_paints_its_outline_on_top_and_leaves_the_form_alone()
    {
        // The outline runs to 5, but the block's top ends at 2, so only 1 by 2 is painted. The
        // volume stays 4 * 1 * 4 = 16.
        var marked = Block(s_Grey, 4, 1, 4).Marked(s_Red, (0, 0), (1, 0), (1, 5), (0, 5));

        Assert.Equal(2, marked.Faces.Where(face => face.Paint == s_Red).Sum(face => face.Area), 0.001);
        Assert.Equal(16, marked.Volume, 0.001);
    }

    [Fact]
    public void A_pair_is_mirrored_down_to_its_children()
    {
        var arm = new Model(Block(s_Grey, 1, 1, 1).At(2, 0, 0)).Point("Gun", 1, 0, 2, yaw: 10);
        var robot = new Model(Shape.Empty).Pair("Arm", arm, x: 3, yaw: 30).Build("Robot");
        var (left, right) = (robot.Child("ArmL/Gun")!, robot.Child("ArmR/Gun")!);
        var mirror = new Vector3(-1, 1, 1);

        // Turned outwards by 30 degrees, the gun lands at about 3 + 0.87 + 1 = 4.87. Turned the
        // other way it would be at 2.87 and fail.
        Assert.True(right.Position.X > 3);
        Assert.True(Vector3.Distance(left.Position, right.Position * mirror) < 1e-4f);
        Assert.True(Vector3.Distance(left.Forward, right.Forward * mirror) < 1e-4f);
        // The left arm's mesh is itself mirrored: the block built around X 2 is centred on -2.
        Assert.Equal(-2, left.Parent!.Get<MeshRenderer>().mesh!.Bounds.Center.X, 0.001);
    }

    [Fact]
    public void A_picture_shows_the_nearest_face_in_its_accent_colour_whatever_the_order()
    {
        var top = Block(new(Color.White, Glow: 1, Accent: 1), 1, 1, 1).At(0, 2, 0);
        var floor = Block(s_Red, 3, 1, 3);

        // Both orders must give the same picture, so it has to go by depth and not by which face
        // is drawn last.
        Assert.All([top + floor, floor + top], shape =>
        {
            var pixels = ModelPicture.Of(() => shape, new(0, 90), Color.Blue, size: 32).Paint();
            // Four bytes a pixel, and row 16, column 16 of 32 is the middle, where the small block
            // hides the floor. The first pixel, in a corner, has an alpha of 0 because nothing is
            // drawn there.
            Assert.Equal([0, 0, 255, 255], pixels.AsSpan((16 * 32 + 16) * 4, 4).ToArray());
            Assert.Equal(0, pixels[3]);
        });
    }
}
