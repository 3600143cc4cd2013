namespace Content.Showcase.Scallin;

/// <summary>A level of Scallin.</summary>
/// <param name="Bolts">
/// A word for each bolt, its nuts from the bottom up. A small letter hides its colour, a dot is an empty bolt, and each # is a
/// slot that a key opens.
/// </param>
internal sealed record ScallinLevel(string Hint, string Bolts)
{
    public static IReadOnlyList<ScallinLevel> All { get; } =
    [
        new("Tap a bolt to unscrew its top nut, then tap another. Four alike come off.", "BYRR YBBR RYYB . ."),
        new("A grey nut shows its colour once the nut above it has gone.", "gbrY rygB byrG   ygbR . ."),
        new("Short of room? Each turn of the key opens a slot on the locked bolt.", "pbYR goPB yrGO bpOY   rgBP oyRG . ####"),
    ];
}
