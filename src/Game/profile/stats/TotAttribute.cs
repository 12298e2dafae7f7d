namespace Planes.Data;

/// <summary>Two sets of stats that belong together.</summary>
public readonly record struct TotAttribute(Attributes firstAttrs, Attributes secondAttrs);
