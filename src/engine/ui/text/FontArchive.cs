/*
 * Finds a font by name in the resource data of an assembly that is itself embedded as a resource
 * here. That data holds an index followed by the files, so Read walks the index until a path ends
 * in the wanted name, then copies that file's bytes.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tessar.Engine.Ui;

/// <summary>Reads font files out of the embedded package assembly that carries them, without loading it.</summary>
internal static class FontArchive
{
    private const string ResourceName = "Inter";

    public static byte[] Read(string fileName)
    {
        using Stream stream = typeof(FontArchive).Assembly.GetManifestResourceStream(ResourceName)!;
        using var assembly = new PEReader(stream);
        int address = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        BlobReader archive = assembly.GetSectionData(address).GetReader();

        archive.Offset = sizeof(int);
        int indexSize = archive.ReadInt32();
        // Offsets in the index count from its end: with an index of 100 bytes this is 108, and a
        // file at offset 20 starts at 128.
        int filesStart = archive.Offset + indexSize;
        archive.Offset += sizeof(int);
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            string path = archive.ReadSerializedString()!;
            int offset = archive.ReadInt32();
            int size = archive.ReadInt32();
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                archive.Offset = filesStart + offset;
                return archive.ReadBytes(size);
            }
        }
        throw new FileNotFoundException($"The font archive has no {fileName}.");
    }
}
