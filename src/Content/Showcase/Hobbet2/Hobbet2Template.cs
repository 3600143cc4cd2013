using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;

namespace Content.Showcase.Hobbet2;

/// <summary>
/// Stacks of chips are dragged about a card table. Ten of a number merge into four of the next, and new stacks appear.
/// </summary>
internal static class Hobbet2Template
{
    private const float Pitch = 55;

    public static void Build(Template template)
    {
        template.View.Aim(Pitch, size: 4.8f, target: new(0, 0, 0.55f));
        template.FailureText = "The table is full.";
        template.CountStacks();
        template.SetUpDragging().checkIfAllGridsAreFilled = true;

        // Stacks appear only after a merge; without this a table that holds ten of nothing could not go on.
        template.Hud.AddTool("More Chips", height: 76).AddButton("More", "MORE", default, new(190, 72), Hue.Green, Icons.Plus)
            .OnClick.Bind(
                template.Root, static root => root.FindBelow<ActiveStackContainersRandomManualRespawn>()?.TryToRespawn(0, 0));

        foreach (var design in Hobbet2Level.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, Hobbet2Level design)
    {
        var level = template.AddLevel(design.Hint, target: design.Targets.Length);
        var size = new Vector2(design.Rows[0].Length, design.Rows.Length) * ChipCells.Pitch + new Vector2(0.3f);
        level.Root.AddTable(size, Vector3.Down * 0.04f, deck: ChipCells.Felt.Darker(0.3f));
        level.Root.AddColorsInPlay(design.Numbers);
        var targets = ChipTargets.AddTo(level.Root, new(0, 0, size.Y / 2 + 1.25f), Pitch, design.Targets);

        var cells = AddBoard(level, design);
        var refusal = RefusalTag.AddTo(level.Screen);
        foreach (var (cell, chips) in cells)
        {
            cell.Owner.Require<DropRefusal>().tag = refusal;
            ChipCells.AddSocket(level.Root, cell.LocalPosition);
            var stack = cell.Require<CheckNeighbours>();
            stack.OnRemovedMatchingStackElements.Bind(targets, stack, static (wanted, merged) => wanted.Check(merged));
            if (chips != ".")
                level.Root.AddOpeningStack(cell, ChipCells.Chip, string.Concat(chips.Select(LetterOf)));
        }

        // From the near left corner to the cell in front of the other stack of five ones.
        if (level.IsFirst)
            level.AddDragHand(cells[0].Cell, cells[7].Cell, [.. cells.Select(static place => place.Cell)]);
    }

    private static char LetterOf(char number) => PieceColors.Letters[number - '1'];

    private static List<(Transform Cell, string Word)> AddBoard(Level level, Hobbet2Level design)
    {
        var board = level.Root.AddChild("Board");
        board.Add(new ActiveStackContainersRandomManualRespawn
        {
            spawnAtStart = false,
            minimumEmptyGridsNeededToSpawn = 1,
            minCountOfRespawns = design.NewStacks,
            maxCountOfRespawns = design.NewStacks,
        });
        return board.GenerateCells(ChipCells.Cell(design.ShortestRun), ChipCells.Pitch, design.Rows);
    }
}
