using Morvelle.Rules;

namespace Content.Showcase.Vantry;

/// <summary>Sort rings on pegs. A peg that is full of one colour locks.</summary>
public static class VantryTemplate
{
    /// <summary>A word for each peg, its rings from the bottom up; a dot is an empty peg.</summary>
    private static readonly (string Pegs, string Hint)[] Levels =
    [
        ("BRRB RBBR .", "Tap a peg to lift its top rings, then tap where they should go."),
        ("BRYG GYBB RGRY   YBGR . .", "Rings land only on their own colour, or on an empty peg."),
        ("PBYR GOPB YRGO BPOY   RGBP OYRG . .", "Keep a peg free for as long as you can."),
    ];

    public static void Build(Template template)
    {
        template.AimAtRack();
        foreach (var (pegs, hint) in Levels)
            AddBoard(template.AddLevel(hint), Layout.Words(pegs));
    }

    private static void AddBoard(Level level, string[] words)
    {
        level.Root.Add<RewriteCollectedStacksCounter>();
        level.Root.AddTable(Rack.SizeFor(words.Length));

        var pegs = words.Select((word, i) => Pegs.Add(level.Root, Rack.PlaceOf(i, words.Length), word.Trim('.'))).ToList();
        if (level.Index == 0)
            level.AddMoveLesson(pegs[0], pegs[^1]);
    }
}
