/*
 * Holds the shipped models to the limits and conventions that their users count on: size, triangle
 * budget, named children, mirrored mounts and visible gems. Models loads one kind by its folder,
 * and the tests check each model of it in turn.
 */
namespace Kestrova.Content.Tests;

public class FleetTests
{
    private readonly AssetLibrary m_Library = GameContent.Open();

    /// <summary>
    /// The numbers are the least and greatest width along X and the most triangles for one model.
    /// </summary>
    [Theory]
    [InlineData("planes", 5.5, 7, 1500)]
    [InlineData("enemies", 3.4, 10, 1500)]
    [InlineData("bosses", 17, 25, 5000)]
    [InlineData("parts", 0.3, 2, 700)]
    [InlineData("pickups", 1.5, 5, 800)]
    [InlineData("props", 0.5, 5, 400)]
    [InlineData("hazards", 5, 28, 3000)]
    public void Models_keep_to_their_width_and_triangle_budget(string kind, float narrowest, float widest, int triangles) =>
        Assert.All(Models(kind), model =>
        {
            // Merged with each renderer's matrix, so width and budget apply to the assembled model
            // and not to its pieces.
            var mesh = Mesh.Merge(model.FindAllInChildren<MeshRenderer>().Select(renderer => (renderer.mesh!, renderer.Owner.Matrix)));
            Assert.InRange(mesh.Bounds.Size.X, narrowest, widest);
            Assert.InRange(mesh.TriangleCount, 1, triangles);
            Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01));
        });

    [Fact]
    public void Every_craft_has_a_gun_and_no_two_children_share_a_name() =>
        Assert.All(Models("planes").Concat(Models("enemies")).Concat(Models("bosses")), model =>
        {
            // Children are fetched by name, as here, so two siblings with one name could not be
            // told apart.
            Assert.NotNull(model.Child("Gun"));
            Assert.All(model.Tree(), node => Assert.Distinct(node.Children.Select(child => child.Name)));
        });

    [Fact]
    public void Twin_mounts_show_a_part_as_its_mirror_image() => Assert.All(Models("planes"), plane =>
    {
        // Lies off all three axes, so that a swapped axis or a wrong sign shows up.
        var wingTip = new Vector3(1, 0.2f, -0.5f);
        // Eight mounts, Mount1A to Mount4B, each with a twin named Flip. The twin must put the
        // point at the same place with X negated.
        foreach (var mount in from row in "1234" from side in "AB" select $"Mount{row}{side}")
            Assert.Equal(plane.Child(mount)!.ToWorld(wingTip) * new Vector3(-1, 1, 1), plane.Child(mount + "Flip")!.ToWorld(wingTip));
    });

    /// <summary>
    /// A vertex with accent belongs to the gem, and a normal with Y above 0.5 points within 60
    /// degrees of straight up.
    /// </summary>
    [Fact]
    public void Every_part_shows_its_gem_from_above() => Assert.All(Models("parts"), part =>
        Assert.Contains(part.Get<MeshRenderer>().mesh!.Vertices.ToArray(), vertex => vertex.Accent > 0 && vertex.Normal.Y > 0.5f));

    private List<SceneObject> Models(string kind)
    {
        var models = m_Library.NamesOf<SceneObject>($"models/{kind}/").Select(m_Library.Get<SceneObject>).ToList();
        // Assert.All passes on an empty list, so a kind that finds no model has to fail here.
        Assert.NotEmpty(models);
        return models;
    }
}
