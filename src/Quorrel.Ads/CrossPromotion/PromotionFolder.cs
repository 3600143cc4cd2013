using System.Formats.Nrbf;
using static Quorrel.Ads.CrossPromotionManager;

namespace Quorrel.Ads;

/// <summary>The copies of the data file and the pictures on the device. Without a data folder it keeps nothing.</summary>
internal sealed class PromotionFolder(string accountName)
{
    private readonly string? _crossPromotionCommonLinkPath =
        Application.DataFolder is { } data ? data + "/CrossPromotionData/" + accountName + "/CommonLink.save" : null;

    /// <summary>The data file's text. Only a single string is taken: nothing in the file can make an object.</summary>
    public string? ReadDataFile() => Read(_crossPromotionCommonLinkPath, static bytes =>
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
        Write(_crossPromotionCommonLinkPath, stream.ToArray());
    }

    public Picture? ReadPicture(PromotionKind kind, int index) => Read(PathOf(kind, index), Picture.Decode);

    public void WritePicture(PromotionKind kind, int index, byte[] png) => Write(PathOf(kind, index), png);

    /// <summary>Null when the copy is missing or damaged.</summary>
    private static T? Read<T>(string? path, Func<byte[], T?> decode) where T : class
    {
        T? contents = null;
        if (path is not null)
            Guarded.Run(ErrorPrefix, () => contents = decode(File.ReadAllBytes(path)));
        return contents;
    }

    /// <summary>A copy that cannot be written only means another download next time.</summary>
    private static void Write(string? path, byte[] contents)
    {
        if (path is null)
            return;

        Guarded.Run(ErrorPrefix, () =>
        {
            Directory.GetParent(path)?.Create();
            WholeFile.Write(path, contents);
        });
    }

    private string? PathOf(PromotionKind kind, int index) =>
        Application.DataFolder is { } data ? string.Format(kind.PathFormat, data, accountName, index) : null;
}
