using System.Reflection;

namespace Kestrova.Engine;

/// <summary>The type and layer names that content files may use.</summary>
public sealed class Vocabulary
{
    private readonly Dictionary<string, Type> m_Types = [];

    /// <summary>
    /// The engine's own types are always known. Where two share a short name, the earlier keeps it and the later goes by its full name.
    /// </summary>
    public Vocabulary(IReadOnlyList<Layer> layers, params Assembly[] assemblies)
    {
        Layers = layers;
        foreach (var type in assemblies.Prepend(typeof(Vocabulary).Assembly).SelectMany(assembly => assembly.GetExportedTypes()))
        {
            m_Types[type.FullName!] = type;
            if (!type.IsEnum && !type.IsInterface && !type.IsAbstract)
                m_Types.TryAdd(type.Name, type);
        }
    }

    internal IReadOnlyList<Layer> Layers { get; }

    internal Type? TypeNamed(string name) => m_Types.GetValueOrDefault(name);

    internal string NameOf(Type type) => TypeNamed(type.Name) == type ? type.Name : type.FullName!;
}
