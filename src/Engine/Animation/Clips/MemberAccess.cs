/*
 * Finds a public instance field or property by name and compiles two delegates for it, so that a
 * clip can drive members of several types through one Vector4. Of looks in a cache first and runs
 * Compile on a miss. Compile joins the member to the pack and unpack expressions registered for
 * its type, and answers null when it cannot be written or has no conversion.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Kestrova.Engine;

/// <summary>Compiled reading and writing of a component's field or property as four numbers, without boxing.</summary>
internal sealed record MemberAccess(Func<Component, Vector4> Read, Action<Component, Vector4> Write, bool IsFlag)
{
    /// <summary>
    /// A null answer is stored too, so a wrong name costs reflection only once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Component, string Name), MemberAccess?> s_Known = [];

    /// <summary>
    /// Looked up by the member's exact type, so an enum or a double cannot be keyed. Scalars are
    /// read back from X alone; a flag needs more than 0.5, so 0.5 itself gives false.
    /// </summary>
    private static readonly Dictionary<Type, (LambdaExpression Pack, LambdaExpression Unpack)> s_Conversions = new()
    {
        [typeof(float)] = Conversion<float>(value => new(value), v => v.X),
        [typeof(int)] = Conversion<int>(value => new(value), v => Maths.RoundToInt(v.X)),
        [typeof(bool)] = Conversion<bool>(value => new(value ? 1 : 0), v => v.X > 0.5f),
        [typeof(Vector2)] = Conversion<Vector2>(value => value.AsVector4(), v => v.AsVector2()),
        [typeof(Vector3)] = Conversion<Vector3>(value => value.AsVector4(), v => v.AsVector3()),
        [typeof(Vector4)] = Conversion<Vector4>(value => value, v => v),
        [typeof(Color)] = Conversion<Color>(value => value.ToVector(), v => Color.From(v)),
    };

    /// <summary>Null when the type has no such member that can be keyed.</summary>
    public static MemberAccess? Of(Type type, string name) => s_Known.GetOrAdd((type, name), static key => Compile(key.Component, key.Name));

    private static MemberAccess? Compile(Type type, string name)
    {
        var found = type.GetMember(name, MemberTypes.Field | MemberTypes.Property, BindingFlags.Instance | BindingFlags.Public);
        if (found is not [FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true }, ..])
            return null;
        ParameterExpression component = Expression.Parameter(typeof(Component)), value = Expression.Parameter(typeof(Vector4));
        var member = Expression.MakeMemberAccess(Expression.Convert(component, type), found[0]);
        if (!s_Conversions.TryGetValue(member.Type, out var conversion))
            return null;
        // Both delegates cast the component to the type asked for, so one of an unrelated type
        // throws.
        var assignment = Expression.Assign(member, Expression.Invoke(conversion.Unpack, value));
        return new(
            Expression.Lambda<Func<Component, Vector4>>(Expression.Invoke(conversion.Pack, member), component).Compile(),
            Expression.Lambda<Action<Component, Vector4>>(assignment, component, value).Compile(),
            member.Type == typeof(bool));
    }

    private static (LambdaExpression, LambdaExpression) Conversion<T>(Expression<Func<T, Vector4>> pack, Expression<Func<Vector4, T>> unpack) =>
        (pack, unpack);
}
