using Morvelle.Board;
using Morvelle.Rules;

namespace Content.Showcase.Scallin;

/// <summary>Sort nuts on upright bolts. Four of a colour come off together.</summary>
public static class ScallinTemplate
{
    private const char LockedSlot = '#';

    /// <summary>
    /// A word for each bolt, its nuts from the bottom up. A small letter hides its colour, a dot is an empty bolt, and each #
    /// is a slot that a key opens.
    /// </summary>
    private static readonly (string Bolts, string Hint)[] Levels =
    [
        ("BYRR YBBR RYYB . .", "Tap a bolt to unscrew its top nut, then tap another. Four alike come off."),
        ("gbrY rygB byrG   ygbR . .", "A grey nut shows its colour once the nut above it has gone."),
        ("pbYR goPB yrGO bpOY   rgBP oyRG . ####", "Short of room? Each turn of the key opens a slot on the locked bolt."),
    ];

    public static void Build(Template template)
    {
        template.AimAtRack();
        template.CountStacks();
        CreatorDoor.AddTo(template, ScallinCreator.Furnish);
        foreach (var (bolts, hint) in Levels)
            AddBoard(template.AddLevel(hint), Layout.Words(bolts));
    }

    internal static void AddTable(SceneObject parent, Vector2 size) =>
        parent.AddTable(size, frame: Color.Hex(0xF2B134), deck: Color.Hex(0x39436B));

    private static void AddBoard(Level level, string[] words)
    {
        level.Root.Add<RewriteCollectedStacksCounter>();
        AddTable(level.Root, Rack.SizeFor(words.Length));

        var bolts = words.Select((word, i) => AddBolt(level.Root, Rack.PlaceOf(i, words.Length), word)).ToList();
        if (level.Index == 0)
            level.AddMoveLesson(bolts[0], bolts[^2]);
    }

    private static Transform AddBolt(SceneObject board, Vector3 at, string word)
    {
        var bolt = ScallinParts.Bolt.Spawn(board.Transform);
        bolt.Transform.LocalPosition = at;
        foreach (var letter in word.Where(char.IsLetter))
        {
            var nut = ScallinParts.NutOf(PieceColors.IndexOf(char.ToUpperInvariant(letter)), isHidden: char.IsLower(letter))
                .Spawn(bolt.Transform);
            nut.Transform.Position = bolt.Require<GridChildrenAreSelectable>().GetNextEmptyPos();
        }

        if (word.Count(LockedSlot) is var locked and > 0)
            BoltLock.AddTo(bolt, locked, keyTurns: locked - 1);
        return bolt.Transform;
    }
}
