namespace Kestrova.Content;

/// <summary>A family of things authored in code. Every class that implements this is found and registered at start-up.</summary>
public interface IContentPack
{
    /// <summary>Only names things; building waits until they are asked for.</summary>
    void Register(AssetLibrary library);
}
