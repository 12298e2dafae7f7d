namespace Kestrova.Engine;

/// <summary>A product as the game knows it.</summary>
/// <param name="StoreIds">What each store, by its name, calls the product.</param>
public sealed record ProductDefinition(string Id, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>A product as the store offers it, in the user's language and money.</summary>
public sealed record ProductOffer(ProductDefinition Product, string Title, string Description, string CurrencyCode, string Price);
