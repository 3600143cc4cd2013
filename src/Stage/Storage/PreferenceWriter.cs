namespace Stage;

/// <summary>Writes the newest captured values on a thread of its own, so that no frame waits for the disk.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    /// <summary>The pause that gathers a burst of changes into one write, and that follows a failed write.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);

    // The system's error numbers: on Linux and macOS the C library's, on Windows its own.
    private const int DiskFull = 28, ReadOnly = 30, QuotaExceeded = 122, QuotaExceededOnMac = 69;
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int WriteProtectedOnWindows = unchecked((int)0x80070013);

    private readonly PreferenceFile file;
    private readonly TextWriter warnings;
    private readonly Thread thread;
    private readonly AutoResetEvent hurry = new(false);
    private readonly Lock writing = new();
    private KeyValuePair<string, StoredValue>[]? unwritten;
    private bool failing;
    private volatile string? trouble;
    private volatile bool closed;

    public PreferenceWriter(PreferenceFile file, TextWriter warnings)
    {
        this.file = file;
        this.warnings = warnings;
        thread = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last write failed, in words for the player; null once one has succeeded.</summary>
    public string? Trouble => trouble;

    public void Submit(Dictionary<string, StoredValue> values) => Volatile.Write(ref unwritten, values.ToArray());

    public void Hurry() => hurry.Set();

    /// <summary>Writes what is unwritten on the caller's thread; false when that failed and will be tried again.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref unwritten, null) is not { } values)
                return true;
            failing = !TryWrite(values);
            if (failing)
                Interlocked.CompareExchange(ref unwritten, values, null);
            return !failing;
        }
    }

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        hurry.Set();
        thread.Join();
        hurry.Dispose();
        Flush();
    }

    private void WriteUntilClosed()
    {
        while (!closed)
        {
            hurry.WaitOne(Pause);
            Flush();
        }
    }

    private bool TryWrite(KeyValuePair<string, StoredValue>[] values)
    {
        try
        {
            file.Write(values);
            trouble = null;
            return true;
        }
        catch (Exception error) when (WholeFile.IsRefusal(error))
        {
            if (!failing)
                warnings.WriteLine($"Cannot save {file.Location}; keeping the old file and trying again. {error.Message}");
            trouble = Describe(error);
            return false;
        }
    }

    private static string Describe(Exception error) => error.HResult switch
    {
        DiskFull or QuotaExceeded or QuotaExceededOnMac or DiskFullOnWindows or HandleDiskFullOnWindows =>
            "The disk is full, so your progress isn't saved",
        ReadOnly or WriteProtectedOnWindows => "The data folder is read-only, so your progress isn't saved",
        _ => "Your progress can't be saved just now",
    };
}
