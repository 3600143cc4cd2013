using Morvelle.Puzzles.ScrewPlates;

namespace Content.Showcase.ScrewPlates;

/// <summary>Move screws to free holes until every plate has swung and fallen.</summary>
public static class ScrewPlatesTemplate
{
    public static void Build(Template template)
    {
        Scene.AddResource(PlatePieces.Hole);
        template.View.Aim(pitch: 0, size: 5.3f);
        template.Root.Add<ClickableScrewManager>();
        PlateCreator.AddTo(template);

        // Holes and moved screws leave their level's object, so only a reload gives the next level a clean board.
        template.Manager.OnLoadedNextLevel.Bind(template.Manager, static manager => manager.ReloadGame());

        foreach (var (board, hint) in PlateLevels.All)
        {
            var level = template.AddLevel(hint, board.PlateCount);
            PlatePieces.AddBoard(level.Root);
            PlatePieces.AddSensor(level.Root).OnPlateFell.Bind(template.Counter, static c => c.IncreaseCollectedPieces(1));
            board.Build(level.Root);
            if (level.Index == 0)
                AddLesson(level);
        }
    }

    /// <summary>The hand moves on to the hole when the screw rises, and leaves when the plate swings.</summary>
    private static void AddLesson(Level level)
    {
        var screw = Piece("Screw a");
        level.AddTapHand(screw, Piece("HolePrefab 1")).conditionObjectsToCheckMovement = [screw, Piece("Bar ab")];

        Transform Piece(string name) => level.Root.Transform.Child(name)!;
    }
}
