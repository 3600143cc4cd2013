using Content.Showcase.Kit;
using Morvelle.Puzzles.ScrewPlates;

namespace Content.Showcase.ScrewPlates;

/// <summary>Move screws to free holes until every plate has swung and fallen.</summary>
internal static class ScrewPlatesTemplate
{
    /// <summary>From a little below, so that every plate shows its lower edge.</summary>
    private const float Pitch = -15;

    public static void Build(Template template)
    {
        Scene.AddResource(PlateScrews.Hole);
        template.View.Aim(Pitch, size: 5.15f);

        // A plate on its last screw swings below the board, and may hang across the hint until it is freed.
        template.Hud.PiecesPassBehindHint = true;
        var driver = template.Root.Add<ClickableScrewManager>();
        template.Root.Add(new StuckBoardCheck { driver = driver });
        template.FailureText = "No hole is free: each one holds a screw or lies under a plate.";
        ScrewPlatesCreator.AddTo(template);
        template.Manager.OnLoadedNextLevel
            .Bind(driver, template.Root.AddChild("Bin").Transform, static (d, bin) => LooseParts.Discard(d, bin));

        foreach (var design in ScrewPlatesLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, ScrewPlatesLevel design)
    {
        var level = template.AddLevel(design.Hint, target: design.Map.PlateCount);
        PlateBoard.AddTo(level.Root);
        PlateBoard.AddSensor(level.Root).OnPlateFell.Bind(template.Counter, static c => c.IncreaseCollectedPieces(1));
        design.Map.Build(level.Root);
        if (level.IsFirst)
            Teach(level, template.Root.Require<ClickableScrewManager>());
    }

    /// <summary>The hand shows a hole while a screw is out and else a screw, and leaves when a plate swings.</summary>
    private static void Teach(Level level, ClickableScrewManager driver)
    {
        var (screw, hole) = (level.Root.Transform.Child("Screw a"), level.Root.Transform.Child("HolePrefab 1")!.LastChild);
        var plates = level.Root.AllBelow<ScrewManager>(includeInactive: true).Select(p => p.Require<RigidBody>()).ToList();
        level.AddGuidedHand(() =>
        {
            if (plates.Exists(static plate => !plate.IsKinematic))
                return null;
            return driver.currentActiveScrew is null ? screw : hole;
        });
    }
}
