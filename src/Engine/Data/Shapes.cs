using System.Reflection;

namespace Kestrova.Engine;

/// <summary>What the reader and the writer both need to know about a type.</summary>
internal static class Shapes
{
    /// <summary>The element type of an array or list.</summary>
    public static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType() : ArgumentsOf(type, typeof(List<>))?[0];

    /// <summary>The key and value types of a dictionary.</summary>
    public static Type[]? EntryOf(Type type) => ArgumentsOf(type, typeof(Dictionary<,>));

    /// <summary>The constructor that takes that many values: how [1, 2, 3] becomes a vector.</summary>
    public static ConstructorInfo? ConstructorOf(Type type, int values) => type.GetConstructors()
        .Where(constructor => constructor.GetParameters() is var parameters
            && values > 0 && values <= parameters.Length && values >= parameters.Count(parameter => !parameter.IsOptional)
            && !parameters.Any(parameter => parameter.ParameterType.IsByRefLike || parameter.ParameterType.IsArray))
        .MinBy(constructor => constructor.GetParameters().Length);

    /// <summary>The values of a vector or of a positional record struct, in order; null for any other type.</summary>
    public static object?[]? PositionalValues(object value)
    {
        var type = value.GetType();
        if (value is Vector2 or Vector3 or Vector4)
            return [.. AuthoredFields.Of(type).Select(field => field.GetValue(value))];
        if (!type.IsValueType || type.IsPrimitive || AuthoredFields.Of(type).Length > 0 || type.GetMethod("Deconstruct") is not { } deconstruct)
            return null;
        var values = new object?[deconstruct.GetParameters().Length];
        deconstruct.Invoke(value, values);
        return values;
    }

    /// <summary>The implicit conversions into a type: its short forms in a file.</summary>
    public static IEnumerable<MethodInfo> ConversionsInto(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => method.Name == "op_Implicit" && method.ReturnType == type);

    public static bool CanCreate(Type type) =>
        type.IsValueType || !type.IsAbstract && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            []) is not null;

    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static Type[]? ArgumentsOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type.GenericTypeArguments : null;
}
