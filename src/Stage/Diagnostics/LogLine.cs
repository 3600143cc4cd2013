using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>An interpolated log line whose holes are evaluated only while the log is on.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Log.IsEnabled;
        if (isWanted)
            text = new(literalLength, formattedCount);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
