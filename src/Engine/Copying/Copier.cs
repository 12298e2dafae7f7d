/*
 * Copies values by their run-time type, through delegates that are built on first use and cached.
 * CopyFields fills an existing target, while Clone makes a new value; both meet in CloneObject,
 * which calls CopyFields again for nested records. An entity is never duplicated here: its Twin is
 * taken if it has one, which SceneObject sets across a whole tree before filling any fields, so
 * references inside the tree land in the copy. Nothing records what was cloned, so a list reached
 * through two fields becomes two lists.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>Deep copies of authored data, by one compiled copier per type. Text, assets, delegates and shared fields are shared.</summary>
public static class Copier
{
    private static readonly ConcurrentDictionary<Type, Action<object, object>> s_FieldCopiers = [];
    private static readonly ConcurrentDictionary<Type, Func<object, object>> s_Cloners = [];
    private static readonly MethodInfo s_CloneObject = Method(nameof(CloneObject));

    /// <summary>A deep copy of a record, array or list. Objects and components that it names are shared.</summary>
    public static T Clone<T>(T value) => (T)CloneObject(value)!;

    /// <summary>
    /// The copier is compiled for the source's type, so the target must be of that type or derived
    /// from it.
    /// </summary>
    internal static void CopyFields(object source, object target) =>
        s_FieldCopiers.GetOrAdd(source.GetType(), CompileFieldCopier)(source, target);

    private static object? CloneObject(object? value) => value switch
    {
        null => null,
        Entity entity => entity.Twin ?? entity,
        _ => s_Cloners.GetOrAdd(value.GetType(), MakeCloner)(value),
    };

    /// <summary>
    /// A struct qualifies when its authored fields all do: Vector3 holds only floats, and a float
    /// has no public instance fields, so both pass. SharedAttribute is inherited, so classes
    /// derived from Asset pass too.
    /// </summary>
    private static bool CopiesByAssignment(Type type) => type.IsValueType
        ? AuthoredFields.Of(type).All(field => CopiesByAssignment(field.FieldType))
        : type == typeof(string) || type.IsAssignableTo(typeof(Delegate)) || type.IsDefined(typeof(SharedAttribute));

    private static Func<object, object> MakeCloner(Type type)
    {
        if (CopiesByAssignment(type))
            return static value => value;
        if (type.IsArray)
            return Specialise(nameof(CloneArray), type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Specialise(nameof(CloneList), type.GenericTypeArguments[0]);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return CloneDictionary;
        return value =>
        {
            // A struct keeps what is private to it; a class starts that afresh, like a component.
            var clone = type.IsValueType ? RuntimeHelpers.GetObjectValue(value) : Activator.CreateInstance(type, nonPublic: true)!;
            // GetObjectValue has made a new box for a struct, so this leaves the source's box
            // untouched.
            CopyFields(value, clone);
            return clone;
        };
    }

    private static object CloneArray<T>(object value)
    {
        var source = (T[])value;
        // An empty array has nothing to change, so sharing it saves an allocation.
        if (source.Length == 0)
            return source;
        var clone = (T[])source.Clone();
        CloneEach<T>(clone);
        return clone;
    }

    private static object CloneList<T>(object value)
    {
        var clone = new List<T>((List<T>)value);
        CloneEach(CollectionsMarshal.AsSpan(clone));
        return clone;
    }

    private static void CloneEach<T>(Span<T> items)
    {
        if (Assignable<T>.Holds)
            return;
        // Writes through the reference into the array or the list's own storage, replacing each
        // shallow item.
        foreach (ref var item in items)
            item = Clone(item);
    }

    private static object CloneDictionary(object value)
    {
        var clone = (IDictionary)Activator.CreateInstance(value.GetType())!;
        // Keys are cloned as well, so a key that names an object in the copied tree becomes its
        // twin.
        foreach (DictionaryEntry entry in (IDictionary)value)
            clone.Add(CloneObject(entry.Key)!, CloneObject(entry.Value));
        return clone;
    }

    private static Action<object, object> CompileFieldCopier(Type type)
    {
        ParameterExpression source = Expression.Parameter(typeof(object)), target = Expression.Parameter(typeof(object));
        var assignments = AuthoredFields.Of(type).Select(field =>
        {
            Expression value = Expression.Field(Typed(source), field);
            // Decided once by the declared type; whatever is left goes to CloneObject, which sees
            // the actual type, so a derived record stays derived.
            if (!CopiesByAssignment(field.FieldType) && !field.IsDefined(typeof(SharedAttribute)))
                value = Expression.Convert(Expression.Call(s_CloneObject, Expression.Convert(value, typeof(object))), field.FieldType);
            return Expression.Assign(Expression.Field(Typed(target), field), value);
        });
        return Expression.Lambda<Action<object, object>>(Expression.Block(typeof(void), assignments), source, target).Compile();

        // Unbox refers to the struct inside its box, so assignments reach the target; Convert
        // would yield a copy and lose them.
        Expression Typed(Expression boxed) => type.IsValueType ? Expression.Unbox(boxed, type) : Expression.Convert(boxed, type);
    }

    private static Func<object, object> Specialise(string method, Type element) =>
        Method(method).MakeGenericMethod(element).CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Looks up by name alone, so the methods fetched this way must stay private and without
    /// overloads.
    /// </summary>
    private static MethodInfo Method(string name) => typeof(Copier).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;

    private static class Assignable<T>
    {
        public static readonly bool Holds = CopiesByAssignment(typeof(T));
    }
}
