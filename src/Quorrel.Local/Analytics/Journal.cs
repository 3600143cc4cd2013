/*
 * Appends each entry as one JSON object on a line of its own, built in memory and written in a
 * single call. Once an append takes the file past 256 KiB, the file is cut to its last 128 KiB,
 * less the line at the cut. A write failure that WholeFile.IsRefusal accepts loses the entry, and
 * only the first is reported.
 */
using System.Buffers;
using System.Text.Json;

namespace Quorrel.Local;

/// <summary>A file of dated JSON lines. When it grows too long, its older half goes.</summary>
internal sealed class Journal(string path)
{
    private const int MostBytes = 256 * 1024;

    private bool hasComplained;

    /// <param name="writeFields">Writes the line's fields, after its time.</param>
    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Application.Clock.GetUtcNow());
            writeFields(writer);
            writer.WriteEndObject();
        }
        line.Write("\n"u8);

        try
        {
            File.AppendAllBytes(path, line.WrittenSpan);
            if (new FileInfo(path).Length > MostBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (WholeFile.IsRefusal(error))
        {
            if (!hasComplained)
                Application.Errors.WriteLine($"Cannot write {path} ({error.Message.TrimEnd('.')}). Events are being dropped.");
            hasComplained = true;
        }
    }

    private void DropOlderHalf()
    {
        // The cut can fall inside a line, so everything through the first newline goes too. With
        // no newline in the tail, IndexOf gives -1 and the whole tail stays.
        var tail = File.ReadAllBytes(path).AsSpan()[^(MostBytes / 2)..];
        WholeFile.Write(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
