/*
 * Sets up the camera, the stack count and the creator's door on the template, then adds one level
 * for each design. A design's text is split into words, and each word becomes a bolt that is
 * filled with nuts or locked as its marks say.
 */
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Rules;

namespace Content.Showcase.Scallin;

/// <summary>Sort nuts on upright bolts. Four of a colour come off together.</summary>
internal static class ScallinTemplate
{
    private const char LockedSlot = '#';

    public static void Build(Template template)
    {
        template.AimAtRack();
        template.CountStacks();
        CreatorDoor.AddTo(template, ScallinCreator.Furnish);
        foreach (var design in ScallinLevel.All)
            AddLevel(template, design);
    }

    public static void AddTable(SceneObject parent, Vector2 size) =>
        parent.AddTable(size, frame: Color.Hex(0xF2B134), deck: Color.Hex(0x39436B));

    private static void AddLevel(Template template, ScallinLevel design)
    {
        var (level, words) = (template.AddLevel(design.Hint), Layout.Words(design.Bolts));
        level.Root.Add<RewriteCollectedStacksCounter>();
        AddTable(level.Root, Rack.SizeFor(words.Length));

        var bolts = words.Select((word, i) => AddBolt(level.Root, Rack.PlaceOf(i, words.Length), word)).ToList();
        // In the first level these are the first bolt and the fourth of five, which is empty. The
        // second index needs at least two bolts.
        if (level.IsFirst)
            level.AddMoveLesson(bolts[0], bolts[^2]);
    }

    private static Transform AddBolt(SceneObject board, Vector3 at, string word)
    {
        var bolt = UprightBolt.Bolt.Spawn(board.Transform);
        bolt.Transform.LocalPosition = at;
        foreach (var letter in word.Where(char.IsLetter))
        {
            var nut = ColoredNut.Of(PieceColors.IndexOf(char.ToUpperInvariant(letter)), isHidden: char.IsLower(letter))
                .Spawn(bolt.Transform);
            // This is a world position taken from the bolt, so the bolt must be in place before
            // its nuts.
            nut.Transform.Position = bolt.Require<GridChildrenAreSelectable>().GetNextEmptyPos();
        }

        // The word #### gives 4 locked slots and 3 key turns, and a word without # gets no lock.
        if (word.Count(LockedSlot) is var locked and > 0)
            BoltLock.AddTo(bolt, locked, keyTurns: locked - 1);
        return bolt.Transform;
    }
}
