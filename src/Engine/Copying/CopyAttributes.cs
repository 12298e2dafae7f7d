namespace Kestrova.Engine;

/// <summary>Marks a public field as run-time state: it is not copied, loaded or saved.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks a class whose instances a copy shares with its source instead of duplicating.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
