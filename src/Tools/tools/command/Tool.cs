using System.Reflection;

namespace Kestrova.Tools;

/// <summary>A named set of operations, and the way to the things that they are run on.</summary>
/// <param name="Subjects">What it works on unless <c>--on</c> says otherwise; none for a tool that has no choice.</param>
public sealed record Tool(
    string Name,
    string Summary,
    string[] Subjects,
    IReadOnlyList<Operation> Operations,
    Func<Workbench, IEnumerable<object>> Targets)
{
    private static readonly Operation[] s_Marked =
    [
        .. from type in typeof(Tool).Assembly.GetExportedTypes()
           from method in type.GetMethods().OrderBy(method => method.MetadataToken)
           let mark = method.GetCustomAttribute<OperationAttribute>()
           where mark is not null
           select new Operation(method, mark.Summary),
    ];

    /// <summary>A tool whose operations run on each of several targets in turn.</summary>
    /// <param name="ownOperations">Methods that the game's types bring, and that therefore carry no mark.</param>
    public static Tool ForEach<T>(
        string name,
        string summary,
        string[] subjects,
        Func<Workbench, IEnumerable<T>> targets,
        params (string Method, string Summary)[] ownOperations) where T : class
    {
        var own = ownOperations.Select(operation => new Operation(typeof(T).GetMethod(operation.Method)!, operation.Summary));
        return new(name, summary, subjects, [.. own, .. s_Marked.Where(operation => operation.TargetType == typeof(T))], targets);
    }

    public static Tool For<T>(
        string name,
        string summary,
        string[] subjects,
        Func<Workbench, T> target,
        params (string Method, string Summary)[] ownOperations) where T : class =>
        ForEach<T>(name, summary, subjects, bench => [target(bench)], ownOperations);

    /// <summary>Reads "Name" or "Name=text".</summary>
    public (Operation Operation, string? Argument) Parse(string word)
    {
        var pieces = word.Split('=', 2);
        var offer = string.Join(", ", Operations.Select(known => known.Usage));
        var operation = Operations.FirstOrDefault(known => known.Name.Equals(pieces[0], StringComparison.OrdinalIgnoreCase))
            ?? throw new ToolException($"{Name} has no operation \"{pieces[0]}\". It has: {offer}.");
        return operation.Parameter is null == (pieces.Length == 1)
            ? (operation, pieces.ElementAtOrDefault(1))
            : throw new ToolException($"Write \"{word}\" as {operation.Usage}.");
    }
}
