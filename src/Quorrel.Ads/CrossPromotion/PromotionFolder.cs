using System.Formats.Nrbf;
using static Quorrel.Ads.CrossPromotionManager;

namespace Quorrel.Ads;

/// <summary>
/// The copies of the data file and the pictures on the device. Without a data folder it keeps nothing. The files are read and
/// written away from the main thread, as a large picture or a slow disk would hold up a frame.
/// </summary>
internal sealed class PromotionFolder(string accountName)
{
    private readonly string? data = Application.DataFolder;

    public string? CommonLinkPath => data is null ? null : data + "/CrossPromotionData/" + accountName + "/CommonLink.save";

    /// <summary>Whether work off the main thread went well. What went wrong is logged: a copy only means another download.</summary>
    public static bool Succeeded(Task work)
    {
        if (work.Exception?.GetBaseException() is { } error)
            Log.Info($"{ErrorPrefix}{error.Message}");
        return work.IsCompletedSuccessfully;
    }

    /// <summary>What a read found; null when the copy is missing or damaged.</summary>
    public static T? Found<T>(Task<T?> read) where T : class => Succeeded(read) ? read.Result : null;

    /// <summary>The data file's text. Only a single string is taken: nothing in the file can make an object.</summary>
    public Task<string?> ReadDataFile() => Read(CommonLinkPath, static bytes =>
        NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> record ? record.Value : null);

    /// <summary>Stores the text as the one string object of an [MS-NRBF] stream.</summary>
    public Task WriteDataFile(string text)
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
        return Write(CommonLinkPath, stream.ToArray());
    }

    /// <summary>A copy with more pixels than its kind allows counts as damaged.</summary>
    public Task<Picture?> ReadPicture(PromotionKind kind, int index) =>
        Read(PathOf(kind, index), bytes => Picture.Decode(bytes, kind.MostPixels));

    public Task WritePicture(PromotionKind kind, int index, byte[] png) => Write(PathOf(kind, index), png);

    private static Task<T?> Read<T>(string? path, Func<byte[], T?> decode) where T : class =>
        path is null ? Task.FromResult<T?>(null) : Task.Run(() => decode(File.ReadAllBytes(path)));

    private static Task Write(string? path, byte[] contents) => path is null ? Task.CompletedTask : Task.Run(() =>
    {
        Directory.GetParent(path)?.Create();
        WholeFile.Write(path, contents);
    });

    private string? PathOf(PromotionKind kind, int index) =>
        data is null ? null : string.Format(kind.PathFormat, data, accountName, index);
}
