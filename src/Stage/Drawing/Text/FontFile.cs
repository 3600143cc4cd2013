using System.Reflection.PortableExecutable;

namespace Stage;

/// <summary>Digs a font out of the package assembly that the build embeds, without loading that assembly.</summary>
internal static class FontFile
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontFile).Assembly.GetManifestResourceStream("Fonts.dll")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);

        // The only resource: its length, the index's length, a version, the index, then the files.
        var reader = resources.GetReader();
        reader.Offset = sizeof(int);
        var filesStart = reader.ReadInt32() + reader.Offset;
        reader.Offset += sizeof(int);
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
                return resources.GetReader(filesStart + offset, size).ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a font.", fileName);
    }
}
