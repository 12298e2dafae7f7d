namespace Kestrova.Engine;

/// <summary>Data that objects refer to but do not own: copies of an object share it, and content files refer to it by name.</summary>
[Shared]
public abstract class Asset
{
    /// <summary>The name that the library knows it by, such as "sprites/icons/coin"; empty for an asset made on the spot.</summary>
    public string Name { get; set; } = "";

    /// <summary>The last step of the name, such as "coin".</summary>
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    public override string ToString() => $"{GetType().Name} {Name}";
}
