using System.Reflection;

namespace Kestrova.Tools;

/// <summary>One command of a tool: a method of its target, or an extension of it, that takes at most one text.</summary>
public sealed record Operation(MethodInfo Method, string Summary)
{
    public string Name => Method.Name;

    public Type TargetType => Method.IsStatic ? Method.GetParameters()[0].ParameterType : Method.DeclaringType!;

    /// <summary>The name of the text that it takes, if any.</summary>
    public string? Parameter => Method.GetParameters().ElementAtOrDefault(Method.IsStatic ? 1 : 0)?.Name;

    /// <summary>How it is written on the command line.</summary>
    public string Usage => Parameter is null ? Name : $"{Name}={Parameter.ToUpperInvariant()}";

    public void Run(object target, string? argument)
    {
        object[] arguments = argument is null ? [] : [argument];
        Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Method.IsStatic ? [target, .. arguments] : arguments, null);
    }
}
