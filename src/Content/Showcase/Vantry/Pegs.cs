/*
 * Builds a peg of the ring game: its mesh, its tap area, the rules for its stack and its opening
 * rings. Ring spacing comes from Rings.Thickness throughout, so stacking, matching and the foot of
 * the mesh agree. When the cell reports a match, the peg locks its rings, stops taking part and
 * shows a check mark that was made in advance and kept hidden.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;

namespace Content.Showcase.Vantry;

/// <summary>The wooden pegs. A cell's children are its stack, so whatever else belongs to a peg stands beside it.</summary>
internal static class Pegs
{
    /// <summary>
    /// Rings also derives the height of a lifted ring from this, so a taller peg lifts its rings
    /// higher.
    /// </summary>
    public const float Height = 2.3f;

    private const int Capacity = 4;

    /// <summary>The cell lies this far under the first ring's slot, so that the ring rests on the foot.</summary>
    private const float FootHeight = Rings.Thickness / 2;

    private static readonly Mesh Peg = new MeshBuilder { RoundingSteps = 3 }
        .Tint(Paints.Tray)
        .Lathe(28, new(0.9f, 0, Shade: 0.7f), new(0.9f, FootHeight, 0.12f),
            new(0.3f, FootHeight), new(0.2f, FootHeight, Shade: 0.7f))
        .Tint(Paints.TrayFloor)
        .Lathe(16, new(0.2f, FootHeight, Shade: 0.7f), new(0.2f, 0.7f), new(0.2f, Height, 0.19f), new(0, Height))
        .Build();

    private static readonly Mesh Knob = new MeshBuilder().Sphere(0.4f, sides: 20).Build();
    private static readonly Clip Pop = new Clip("Pop").Scale((0, 0), (0.3f, 1, Ease.OutBack));

    /// <param name="rings">Colour letters, from the bottom up.</param>
    public static Transform AddTo(SceneObject board, Vector3 at, string rings)
    {
        var peg = board.AddChild("Peg", at);
        peg.Add(new MeshRenderer(Peg, Paints.Plastic(Color.White) with { Gloss = 0.35f }));
        peg.Add(new BlobShadow { Size = new(2), Offset = new(0.08f, 0.01f, -0.06f) });
        // Covers the whole peg, from 0.05 below its base to 0.05 above its tip, so a tap anywhere
        // on it counts, even with no rings.
        peg.Add(new BoxCollider { Center = new(0, Height / 2, 0), Size = new(1.9f, Height + 0.2f, 1.5f) });
        peg.Add(new ClipPlayer { Clips = [Rack.Refusal] });
        peg.Add<PressSound>();

        var stack = peg.Add(new GridChildrenAreSelectable { distanceOfStackedObjects = Rings.Thickness });
        // The limit and the match size are the same number, so a peg matches when it is full of
        // one colour. Four rings of 0.46 make 1.84, which fits under the height of 2.3.
        var cell = peg.Add(new CheckNeighbours
        {
            maxCountOfStackChildren = Capacity,
            countOfStacksNeededToMatch = Capacity,
            distanceOfStackedObjects = Rings.Thickness,
            matchParticlePrefab = Bursts.Stars,
        });
        // The rings are locked before the cell is disabled, and the check mark comes last.
        cell.OnRemovedMatchingStackElements
            .Bind(cell, static c => c.LockInStacks())
            .Bind(cell, static c => c.DisableThis())
            .BindActive(AddLock(board, at), true);

        // The ring is created as a child of the peg before the right-hand side is evaluated, so
        // GetNextEmptyPos runs with the new ring already in the stack. An empty text leaves the
        // peg bare.
        foreach (var letter in rings)
            Rings.AddTo(peg, PieceColors.IndexOf(letter)).Position = stack.GetNextEmptyPos();
        return peg.Transform;
    }

    private static SceneObject AddLock(SceneObject board, Vector3 at)
    {
        // Made a child of the board, because a child of the peg would be taken for one of its
        // rings.
        var knob = board.AddChild("Lock", at + Vector3.Up * Height);
        // Switched off before the clip player is added, so the pop plays when the match activates
        // the knob and not at the start.
        knob.IsActive = false;
        knob.Add(new MeshRenderer(Knob, Paints.Metal(Paints.Gold)));
        knob.Add(new ClipPlayer { Clips = [Pop], PlayOnEnable = true });
        knob.AddSymbol(new(0, 0.23f, -0.35f), 0.44f, Rack.Pitch).Sprite = Icons.Check;
        return knob;
    }
}
