namespace Content.Showcase.Kit;

/// <summary>Reads levels that are written the way they look.</summary>
public static class Layout
{
    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words of each line, which is a row of the table; the far one comes first.</summary>
    public static string[][] Rows(string text) => Array.ConvertAll(text.ReplaceLineEndings("\n").Split('\n'), Words);

    /// <summary>The rows of a map whose words are single marks, each row as one string.</summary>
    public static string[] Marks(string map) => Array.ConvertAll(Rows(map), static row => string.Concat(row));

    /// <summary>How many steps from the middle of its row a place lies.</summary>
    public static float FromMiddle(int index, int count) => index - (count - 1) / 2f;
}
