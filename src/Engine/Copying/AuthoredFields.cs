using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrova.Engine;

/// <summary>The one definition of what is authored on a type: its public fields that are not transient, base classes first.</summary>
public static class AuthoredFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_Known = [];

    public static FieldInfo[] Of(Type type) => s_Known.GetOrAdd(type, static type =>
    [
        .. type.BaseType is null ? [] : Of(type.BaseType),
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(TransientAttribute)))
            .OrderBy(field => field.MetadataToken),
    ]);
}
