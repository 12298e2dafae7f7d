/*
 * Compares the grid's searches with a plain test of every member, over random fields of different
 * shapes. Colliders serve only as carriers of a box, their Reach, so no world or host is needed.
 * Found members arrive through a visitor that collects them in a list, which keeps duplicates
 * visible.
 */
namespace Kestrova.Engine.Tests;

public class CellGridTests
{
    [Theory]
    [InlineData(200, 50, 25, 2, "a crowd in one band of the field")]
    [InlineData(40, 300, 300, 1, "a sparse field")]
    [InlineData(60, 80, 0, 3, "a field with no depth")]
    [InlineData(30, 0, 0, 0, "everything at one point")]
    public void A_search_tells_each_member_whose_reach_meets_the_box_exactly_once(int count, float width, float depth, float size, string field)
    {
        // The count seeds the numbers, so a failing case repeats exactly.
        var dice = new Random(count);
        var members = Enumerable.Range(0, count).Select(_ => (Collider)Member(dice, width, depth, size)).ToList();

        // A few that span many cells, as a boss does among its escorts.
        members.Add(Member(dice, width, depth, size: width + depth + 10));
        members.Add(Member(dice, width, depth, size: (width + depth) / 3));
        // The grid is filled together with bounds that enclose every member, large ones included.
        var all = members.Select(member => member.Reach).Aggregate((a, b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        var grid = new CellGrid();
        grid.Fill([.. members], all);

        for (var search = 0; search < 300; search++)
        {
            // The wider spread lets some boxes fall partly or wholly outside the field.
            var box = Member(dice, width * 1.4f, depth * 1.4f, size: dice.NextSingle() * 12).Reach;
            var told = new List<Collider>();
            grid.Search(box, new Gather(told));

            var expected = members.Where(member => ColliderGroup.Meet(box, member.Reach)).ToHashSet<Collider>();
            // Set equality ignores duplicates, so the count is needed to catch a member told once
            // for each cell it spans.
            Assert.True(expected.SetEquals(told) && told.Count == expected.Count, field);
        }
    }

    [Fact]
    public void A_grid_filled_again_with_fewer_members_forgets_the_others()
    {
        var dice = new Random(7);
        var many = Enumerable.Range(0, 100).Select(_ => (Collider)Member(dice, 40, 40, 2)).ToArray();
        var few = many[..20];
        // Members reach at most 22 from the middle, so this box holds them all and a leftover from
        // the first fill would be told.
        var field = new Bounds(new(-30), new(30));
        var grid = new CellGrid();
        grid.Fill(many, field);
        grid.Fill(few, field);

        var told = new List<Collider>();
        grid.Search(field, new Gather(told));
        Assert.Equal(few.ToHashSet(), told.ToHashSet());
        Assert.Equal(few.Length, told.Count);
    }

    private static SphereCollider Member(Random dice, float width, float depth, float size)
    {
        var center = new Vector3((dice.NextSingle() - 0.5f) * width, dice.NextSingle(), (dice.NextSingle() - 0.5f) * depth);
        // Half sizes differ by axis: up to size / 2 across, exactly size / 2 in height and up to
        // size in depth. Size 0 gives a box without extent.
        var half = new Vector3(dice.NextSingle(), 1, dice.NextSingle() * 2) * size / 2;
        return new SphereCollider { Reach = new(center - half, center + half) };
    }

    /// <summary>
    /// Copies of the struct share the one list, so results arrive however the visitor is passed.
    /// </summary>
    private readonly struct Gather(List<Collider> told) : IColliderVisitor
    {
        public void Visit(Collider found) => told.Add(found);
    }
}
