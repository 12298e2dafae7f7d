namespace Kestrova.Engine;

/// <summary>Marks a public field as run-time state: it is not copied, loaded or saved.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// Marks a class whose instances a copy shares with its source instead of duplicating; or a field whose value is only ever
/// read, such as an effect's keys, so that the thousand copies of a spark read one array. Give a copy a new value to change it alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
