using System.Formats.Nrbf;
using static Quorrel.Ads.CrossPromotionManager;

namespace Quorrel.Ads;

/// <summary>The copies of the data file and the pictures on the device. Without a data folder it keeps nothing.</summary>
internal sealed class PromotionFolder(string accountName)
{
    private const string DataFileName = "CommonLink.save";

    private readonly string? folder =
        Application.DataFolder is { } data ? Path.Combine(data, "CrossPromotionData", accountName) : null;

    /// <summary>The data file's text. Only a single string is taken: nothing in the file can make an object.</summary>
    public string? ReadDataFile() => Read(DataFileName, static bytes =>
        NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> record ? record.Value : null);

    /// <summary>Stores the text as the one string object of an [MS-NRBF] stream.</summary>
    public void WriteDataFile(string text)
    {
        const int ObjectId = 1, NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;

        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        foreach (var field in (ReadOnlySpan<int>)[ObjectId, NoHeaderId, MajorVersion, MinorVersion])
            writer.Write(field);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(ObjectId);
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        Write(DataFileName, stream.ToArray());
    }

    public Picture? ReadPicture(string kind, int index) => Read($"{kind}{index}.png", Picture.Decode);

    public void WritePicture(string kind, int index, byte[] png) => Write($"{kind}{index}.png", png);

    /// <summary>Null when the copy is missing or damaged.</summary>
    private T? Read<T>(string name, Func<byte[], T?> decode) where T : class
    {
        T? contents = null;
        if (folder is not null)
            Guarded.Run(ErrorPrefix, () => contents = decode(File.ReadAllBytes(Path.Combine(folder, name))));
        return contents;
    }

    /// <summary>A copy that cannot be written only means another download next time.</summary>
    private void Write(string name, byte[] contents)
    {
        if (folder is null)
            return;

        Guarded.Run(ErrorPrefix, () =>
        {
            Directory.CreateDirectory(folder);
            WholeFile.Write(Path.Combine(folder, name), contents);
        });
    }
}
