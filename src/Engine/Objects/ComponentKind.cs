using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrova.Engine;

/// <summary>Among components, lower numbers wake and run first; the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>What the frame needs to know of a component type, found once.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> s_Known = [];

    private ComponentKind(Type type)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        Phases = [.. Enum.GetValues<Phase>().Where(phase => type.GetMethod($"On{phase}", Members, [])?.DeclaringType != typeof(Component))];
        HasFirstFrame = Phases.Contains(Phase.FirstFrame);
    }

    public int Order { get; }

    /// <summary>The phases whose handler the type overrides.</summary>
    public Phase[] Phases { get; }

    public bool HasFirstFrame { get; }

    public static ComponentKind Of(Type type) => s_Known.GetOrAdd(type, static type => new(type));
}
