namespace Stage;

/// <summary>The diagnostic log. While it is off, an interpolated line is not even put together.</summary>
public static class Log
{
    public static bool IsEnabled => World.Current.LogOutput is not null;

    public static void Info(string line) => World.Current.LogOutput?.WriteLine(line);

    public static void Info(ref LogLine line) => Write("", ref line);

    public static void Warning(string line) => World.Current.LogOutput?.WriteLine($"warning: {line}");

    public static void Warning(ref LogLine line) => Write("warning: ", ref line);

    public static void Error(string line) => World.Current.LogOutput?.WriteLine($"error: {line}");

    public static void Error(ref LogLine line) => Write("error: ", ref line);

    /// <summary>Silences the log for the rest of the run.</summary>
    public static void SwitchOff() => World.Current.LogOutput = null;

    private static void Write(string prefix, ref LogLine line) => World.Current.LogOutput?.WriteLine(prefix + line.Finish());
}
