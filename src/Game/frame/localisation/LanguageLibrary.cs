namespace Planes;

/// <summary>Marks the object that language assets are gathered under.</summary>
public class LanguageLibrary : Component;
