namespace Kestrova.Content.Tests;

/// <summary>One concern of the content check. Every class that implements this is run on the shipped content.</summary>
public interface IContentRule
{
    /// <summary>A line for each fault, that says where it is.</summary>
    IEnumerable<string> FindFaults(Inventory content);
}
