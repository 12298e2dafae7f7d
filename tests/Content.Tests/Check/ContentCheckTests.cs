/*
 * Finds the rule classes by reflection and runs each as a test of its own against one shared
 * Inventory, so a new rule joins in without being listed.
 */
namespace Kestrova.Content.Tests;

/// <summary>Runs every rule on the content that ships.</summary>
public sealed class ContentCheckTests(ContentCheckTests.Shipped shipped) : IClassFixture<ContentCheckTests.Shipped>
{
    public static TheoryData<Type> Rules =>
        [.. typeof(IContentRule).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRule)))];

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_shipped_content_keeps(Type rule)
    {
        // A rule needs a public constructor without parameters. Faults with the same words count
        // once.
        var faults = ((IContentRule)Activator.CreateInstance(rule)!).FindFaults(shipped.Content).Distinct().ToList();
        var report = string.Join('\n', faults.Select(fault => fault.Replace("\r\n", @"\r\n")));

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{report}");
    }

    /// <summary>Builds the content once for all the rules.</summary>
    public sealed class Shipped
    {
        public Inventory Content { get; } = new(GameContent.Open());
    }
}
