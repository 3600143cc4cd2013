namespace Stage;

/// <summary>Writes a file whole or not at all, whenever the process is killed or the disk runs full.</summary>
public static class WholeFile
{
    /// <summary>Replaces the file by one rename; what it held is kept at <paramref name="backupPath"/>, if given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        var draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            // File.Replace is several renames on Windows, and a kill between them would leave no file at all.
            if (backupPath is not null && File.Exists(path))
                Write(backupPath, File.ReadAllBytes(path));
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>
    /// The bytes of a file, or null when it holds more than <paramref name="mostBytes"/>. Only that much is ever read, also from
    /// a file that does not say how long it is, such as a link to a device.
    /// </summary>
    public static byte[]? Read(string path, int mostBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var contents = new MemoryStream((int)Math.Min(stream.CanSeek ? stream.Length : 0, mostBytes) + 1);
        var chunk = new byte[Math.Min(mostBytes + 1, 1 << 16)];
        for (int read; contents.Length <= mostBytes && (read = stream.Read(chunk)) > 0;)
            contents.Write(chunk, 0, read);
        return contents.Length > mostBytes ? null : contents.ToArray();
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether a refusal is another program's hold on the file, which says nothing of what the file holds and lasts only as
    /// long as that program keeps it open.
    /// </summary>
    public static bool IsHeldByAnother(Exception error)
    {
        const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;
        return error is IOException { HResult: SharingViolation or WouldBlockOnLinux or WouldBlockOnMac };
    }
}
