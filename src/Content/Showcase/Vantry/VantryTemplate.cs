/*
 * Builds the ring-sorting levels: each word of a design becomes a peg, and the number of words
 * sets the size of the table and the place of each peg.
 */
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Rules;

namespace Content.Showcase.Vantry;

/// <summary>Sort rings on pegs. A peg that is full of one colour locks.</summary>
internal static class VantryTemplate
{
    public static void Build(Template template)
    {
        template.AimAtRack();
        foreach (var design in VantryLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, VantryLevel design)
    {
        var (level, words) = (template.AddLevel(design.Hint), Layout.Words(design.Pegs));
        level.Root.Add<RewriteCollectedStacksCounter>();
        level.Root.AddTable(Rack.SizeFor(words.Length));

        // Trimming turns "." into an empty text, hence a bare peg. ToList makes the lazy query
        // run; without it the pegs of later levels would not be created.
        var pegs = words.Select((word, i) => Pegs.AddTo(level.Root, Rack.PlaceOf(i, words.Length), word.Trim('.'))).ToList();
        if (level.IsFirst)
            level.AddMoveLesson(pegs[0], pegs[^1]);
    }
}
