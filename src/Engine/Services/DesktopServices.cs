/*
 * Registers the desktop's implementation of each service under the type callers ask for;
 * Services.Get throws for a type that has none.
 */
namespace Kestrova.Engine;

/// <summary>The services of a real computer, for a host to provide in one call.</summary>
public static class DesktopServices
{
    public static void Provide(Folders folders, ISettings settings)
    {
        var files = new DiskFileSystem();
        Services.Provide(folders);
        Services.Provide(settings);
        Services.Provide(TimeProvider.System);
        // The type argument picks the slot: without it the object would be filed under
        // DiskFileSystem, and Get<IFileSystem> would throw.
        Services.Provide<IFileSystem>(files);
        Services.Provide<IDevice>(new DesktopDevice(files, folders.Data));
        Services.Provide<IKeyValueStore>(new KeyValueFile(files, folders.Data));
        Services.Provide<UrlOpener>(new BrowserOpener());
        Services.Provide<IStore>(new FreeStore());
        Services.Provide<IAdverts>(new HouseAdverts());
        Services.Provide<ISocial>(new SignedOutSocial());
    }
}
