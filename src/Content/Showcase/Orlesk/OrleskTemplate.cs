/*
 * Builds each level as a table with three lines of boxes in front and a row of belts behind.
 * AddBoxLines and AddBelts both go through AddRow, which spawns a row's objects, keeps their
 * visuals apart and spaces them evenly. The level's seed is applied once both are in place, and
 * the first level then gets a hand that shows where to tap.
 */
using Content.Showcase.Kit;
using Morvelle.Puzzles.Bottles;
using Morvelle.Rules;
using Morvelle.Setup;
using static Morvelle.Puzzles.Bottles.SpawnObjectsAndTheirVisuals;

namespace Content.Showcase.Orlesk;

/// <summary>Send boxes to the front line, where the cans from the belts fill them.</summary>
internal static class OrleskTemplate
{
    private const float BoxSpacing = 1.95f;
    private const float BeltSpacing = 1.7f;
    private const float BottomLine = -4.9f;
    private const float MiddleLine = -2.95f;
    private const float FrontLine = -0.55f;
    private const float BeltFronts = 1.2f;
    /// <summary>
    /// With its middle at 0.15 the table runs from -5.9 to 6.2, which takes in the bottom pallets,
    /// down to about -5.7, and the hoods, back to about 5.9.
    /// </summary>
    private const float FloorDepth = 12.1f;
    private const float FloorMiddle = 0.15f;

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 46, size: 6.45f, target: new(0, 0, 0.2f), distance: 72);
        template.FailureText = "Every bay is taken, and no can fits.";
        foreach (var design in OrleskLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, OrleskLevel design)
    {
        var level = template.AddLevel(design.Hint);
        // The wider of the middle line and the bays decides, with half a space more for the bays:
        // 3 columns and 3 bays give 3.5 * 1.95 + 0.1 = 6.925. The bottom line isn't measured, so
        // it must not be longer than the middle one.
        var width = Math.Max(design.Middle.Length, design.Bays + 0.5f) * BoxSpacing + 0.1f;
        level.Root.Add<RewriteCollectedStacksCounter>();
        level.Root.Add<CheckForMoreTargetPositions>();
        level.Root.AddTable(new(width, FloorDepth), Vector3.Forward * FloorMiddle, Color.Hex(0x2F62C4), Color.Hex(0x9DB9E4));
        var lines = AddBoxLines(level.Root.AddChild("Boxes"), design);
        // The box's jump to the front looks this shield up and raises it; without one, that step
        // does nothing.
        TapShield.AddTo(level.Screen);
        AddBelts(level.Root, design.Belts);

        level.ApplyTools(level.Root, design.Seed);

        // AddBoxLines sets only the line holders, so the slot lists are read here, after the tools
        // have run.
        if (level.IsFirst)
            level.AddTapHand(lines.middleLineSlots[0]).conditionObjects = [.. lines.topLineSlots];
    }

    private static BoxJumpController AddBoxLines(SceneObject boxes, OrleskLevel design)
    {
        return boxes.Add(new BoxJumpController
        {
            topLineHolder = AddLine("FirstLine", FrontLine, design.Bays, Machinery.Bay, floor: 0.02f),
            middleLineHolder = AddLine("MiddleLine", MiddleLine, design.Middle.Length, Machinery.Pallet, floor: 0.08f),
            bottomLineHolder = AddLine("BottomLine", BottomLine, design.Bottom.Length, Machinery.Pallet, floor: 0.08f),
            middleLineBoxPresence = Read(design.Middle),
            bottomLineBoxPresence = Read(design.Bottom),
            boxPrefab = Cartons.Box,
            stackColors = PieceColors.Palette,
            jumpHeight = 1.1f,
            jumpDuration = Cartons.JumpSeconds,
            updateBoxes = true,
        });

        // The slots are raised to the top of their floor mark and the mark is lowered by as much,
        // so boxes stand on it while it lies on the table.
        Transform AddLine(string name, float z, int slots, ObjectTemplate mark, float floor) => AddRow(
            boxes.AddChild(name, new(0, floor, z)),
            BoxSpacing,
            new()
            {
                spawnerType = TypeOfSpawner.FirstLineArea,
                numberOfObjects = slots,
                visualPrefab = mark,
                visualFollowOffset = Vector3.Down * floor,
            });
    }

    private static void AddBelts(SceneObject floor, int count)
    {
        var belts = floor.AddChild("Belts", new(0, Machinery.BeltHeight, BeltFronts));
        AddRow(
            belts,
            BeltSpacing,
            new() { numberOfObjects = count, objectPrefab = Machinery.Belt, visualPrefab = Machinery.BeltVisual });
        belts.Add(new FillUpConveyorBeltColorsRandomly { spawnBottlesRandomly = true });
    }

    private static Transform AddRow(SceneObject row, float spacing, SpawnObjectsAndTheirVisuals spawner)
    {
        spawner.objectParent = row.Transform;
        // The visuals get a parent beside the row, because the spacing counts the row's children
        // and would give them places too. The row must therefore have a parent itself.
        spawner.visualParent = row.Transform.Parent!.Owner.AddChild($"{row.Name} Visuals").Transform;
        row.Add(spawner).AdjustChildCount();
        row.Add(new SpaceChildrenEvenly { isCentered = true, distance = Vector3.Right * spacing });
        return row.Transform;
    }

    private static List<LineBox> Read(string line) => [.. line.Select(Read)];

    /// <summary>
    /// A dot still gives an entry, without a box, so later letters keep their column: in "Y . R G
    /// B" the R stays third.
    /// </summary>
    private static LineBox Read(char letter) =>
        letter == '.' ? new() : new() { hasBox = true, boxColor = PieceColors.SlotOf(letter) };
}
