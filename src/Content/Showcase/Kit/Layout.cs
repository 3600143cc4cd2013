namespace Content.Showcase;

/// <summary>Reads levels that are written the way they look.</summary>
public static class Layout
{
    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words of each line, which is a row of the table; the far one comes first.</summary>
    public static string[][] Rows(string text) => Array.ConvertAll(text.ReplaceLineEndings("\n").Split('\n'), Words);
}
