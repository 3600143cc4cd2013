namespace Content.Showcase.Hobbet2;

/// <summary>One level of chips. Chips are written by their numbers.</summary>
/// <param name="Targets">One digit for each merge that is asked for: "112" is two merges of ones and one of twos.</param>
/// <param name="Numbers">How many numbers new stacks begin with; merging the highest adds another.</param>
/// <param name="NewStacks">How many stacks follow a merge.</param>
/// <param name="Map">The board as it is seen: "." is a free cell, and digits are a stack, bottom chip first.</param>
public sealed record ChipLevel(string Hint, string Targets, int Numbers, int NewStacks, int ShortestRun, string Map)
{
    /// <summary>The rows of the map from near to far, which is how a board is generated.</summary>
    public string[][] Rows { get; } = [.. Layout.Rows(Map).Reverse()];
}
