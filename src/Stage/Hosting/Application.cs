namespace Stage;

/// <summary>The services of the program around the current world.</summary>
public static class Application
{
    /// <summary>False at edit time, while a scene is being built.</summary>
    public static bool IsPlaying => !World.Current.Scenes.IsEditing;

    public static bool IsDevelopmentRun => Options.IsDevelopmentRun;

    public static string Identifier => Options.Identifier;

    public static Platform Platform => Options.Platform;

    public static bool IsOnline => Options.Device?.IsOnline ?? true;

    /// <summary>The folder for files that last between runs; null when the world keeps nothing.</summary>
    public static string? DataFolder => Options.DataFolder;

    /// <summary>Standard error, for what the player must be told even while the log is off.</summary>
    public static TextWriter Errors => Options.Errors;

    public static TimeProvider Clock => Options.Clock;

    /// <summary>The local wall time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Until when, in real seconds, the last address is not handed over again: the rest of a quick double or triple tap on a
    /// link opens no second page.
    /// </summary>
    private static readonly Slot<(string Address, double Until)> LastOpened = new(static () => ("", double.NegativeInfinity));

    private static WorldOptions Options => World.Current.Options;

    /// <summary>
    /// Opens a web page or a store page, and tells the player when nothing on the machine opens it. Any other scheme is refused.
    /// </summary>
    public static void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            Log.Warning($"Refused to open {address}");
            return;
        }

        var isRepeat = LastOpened.Value.Address == address && Time.RealNow < LastOpened.Value.Until;
        LastOpened.Value = (address, Time.RealNow + Cover.Guard);
        if (isRepeat)
            return;
        if (Options.Device?.Open(uri) == false)
            Notices.Post("This computer can't open this link");
    }
}
