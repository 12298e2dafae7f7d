/*
 * Finds a method by name and argument type on a component and invokes it through reflection. Send
 * tries each component of an object, starts a returned iterator as a routine and reports
 * exceptions; TryInvoke serves one component and lets them through. Both, like CanReceive, rely on
 * Resolve and its shared cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrova.Engine;

/// <summary>Calls to operations whose names stand in content: animation events and tween completions.</summary>
public static class NamedCall
{
    private static readonly ConcurrentDictionary<(Type Component, string Name, Type? Argument), MethodInvoker?> s_Resolved = [];

    /// <summary>Calls the operation on every component of the object that has it; an iterator is started as a routine.</summary>
    /// <returns>Whether any had it.</returns>
    public static bool Send(SceneObject target, string name, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                received |= TryInvoke(component, name, argument, out var result);
                if (result is IEnumerator<Wait?> steps)
                    component.StartRoutine(steps);
            }
            catch (Exception exception)
            {
                // A call that throws still counts as received, and the remaining components get
                // their turn.
                received = true;
                Faults.Report(exception, component);
            }
        }
        return received;
    }

    /// <summary>Whether <see cref="Send"/> would reach anything.</summary>
    public static bool CanReceive(SceneObject target, string name, object? argument = null) =>
        target.Components.Any(component => Resolve(component, name, argument) is not null);

    internal static bool TryInvoke(Component component, string name, object? argument, out object? result)
    {
        var invoker = Resolve(component, name, argument);
        // A null argument selects the method without parameters, so null itself cannot be passed
        // on.
        result = argument is null ? invoker?.Invoke(component) : invoker?.Invoke(component, argument);
        return invoker is not null;
    }

    /// <summary>
    /// Misses are cached as null, so asking again for an absent name skips the search.
    /// </summary>
    private static MethodInvoker? Resolve(Component component, string name, object? argument) =>
        s_Resolved.GetOrAdd((component.GetType(), name, argument?.GetType()), static key =>
        {
            const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // The walk runs from the derived type upwards, so the nearest declaration wins and
            // private methods of base classes are found; it stops short of Component's own.
            for (var type = key.Component; type != typeof(Component); type = type.BaseType!)
            {
                if (type.GetMethod(key.Name, Declared, key.Argument is null ? [] : [key.Argument]) is { } method)
                    return MethodInvoker.Create(method);
            }
            return null;
        });
}
