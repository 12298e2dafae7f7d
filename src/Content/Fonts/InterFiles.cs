using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Kestrova.Content;

/// <summary>Takes font files out of the Inter package's library, which is embedded as plain data and never run.</summary>
internal static class InterFiles
{
    public static byte[] Read(string face)
    {
        using var library = new PEReader(typeof(InterFiles).Assembly.GetManifestResourceStream("Inter")!);
        var resources = library.PEHeaders.CorHeader!.ResourcesDirectory;
        var bytes = library.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size);

        // Its one resource: own length, the index's length, a version, the index (count, then name, offset, size), the files.
        using var reader = new BinaryReader(new MemoryStream(ImmutableCollectionsMarshal.AsArray(bytes)!));
        reader.ReadInt32();
        var filesStart = reader.ReadInt32() + 2 * sizeof(int);
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name == $"/Assets/Inter-{face}.ttf")
                return bytes.AsSpan(filesStart + offset, size).ToArray();
        }

        throw new ContentException($"The Inter package has no {face} face.");
    }
}
