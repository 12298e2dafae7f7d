namespace Kestrova.Content;

/// <summary>The game's pages in the stores, from the settings; empty unless they are set.</summary>
internal static class StoreLinks
{
    public static string Android => Setting("ANDROID_STORE_URL");
    public static string Apple => Setting("IOS_STORE_URL");

    // The content check builds scenes without running a world.
    private static string Setting(string name) => (World.IsRunning ? Services.Get<ISettings>()[name] : null) ?? "";
}
