/*
 * Makes the holders of Hobbet and the chips that stand in them. AddTo turns one word of a level's
 * layout into a saucer with its starting chips, then adds the CheckNeighbours that merges a full
 * stack of eight into one new chip. That component is returned, and HobbetTemplate binds its own
 * reactions to the same merge event. Chips come from two templates: the plain one for the layout
 * and the deal, and one with an arrival clip for merges.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;

namespace Content.Showcase.Hobbet;

/// <summary>A saucer for one stack of chips, with a curved back as high as a full stack.</summary>
internal static class ChipHolder
{
    /// <summary>
    /// Both the room in a holder and the number of equal chips that merge, so only a full holder
    /// can merge.
    /// </summary>
    private const int Capacity = 8;

    /// <summary>Thicker than on the card table, so that a stack can be counted from the side.</summary>
    private const float Stretch = 1.4f;

    /// <summary>
    /// Carries the same stretch as the chip's own scale in ChipOf; changing one alone would leave
    /// gaps or sink the chips into each other.
    /// </summary>
    private const float Spacing = NumberedChip.Spacing * Stretch;
    private const float Height = Capacity * Spacing;
    private const float Radius = 0.76f;
    private const float Inside = NumberedChip.Radius + 0.05f;
    private const float FootHeight = 0.1f;

    private static readonly Mesh Plain = Build(Paints.Tray, Paints.TrayFloor);
    private static readonly Mesh Spare = Build(Color.Hex(0xBFE6FF), Color.Hex(0x7FBCEB));
    private static readonly Material Rim = Material.Outline(Color.White, width: 0.05f, setBack: 0.7f);
    private static readonly Clip Arrival =
        new Clip("Arrival").On("Number").Scale((0, 0), (0.15f, 1.6f), (0.45f, 1, Ease.OutBack));

    /// <summary>Whoever spawns it gives it its number.</summary>
    public static ObjectTemplate Chip { get; } = ChipOf(number: 1);

    /// <summary>
    /// Must stay below Chip, because static initializers run in textual order and this one reads
    /// it. The arrival clip plays on enabling, so only merged chips pop up and dealt ones don't.
    /// </summary>
    private static ObjectTemplate MergedChip { get; } =
        Chip.With(static chip => chip.Add(new ClipPlayer { Clips = [Arrival], PlayOnEnable = true }));

    /// <param name="chips">A word of <see cref="HobbetLevel.Holders"/>.</param>
    public static CheckNeighbours AddTo(SceneObject board, Vector3 at, string chips)
    {
        var isSpare = chips == "-";
        // Raised by the foot's height, since the mesh reaches that far below its origin and would
        // otherwise sink into the board.
        var holder = board.AddChild("Holder", at + Vector3.Up * FootHeight);
        holder.Add(new MeshRenderer(isSpare ? Spare : Plain, Paints.Plastic(Color.White) with { Gloss = 0.3f }));
        holder.Add(new BlobShadow { Size = new(1.7f, 1.8f), Offset = new(0.08f, 0.01f - FootHeight, 0) });
        holder.Add(new CylinderCollider { Center = Vector3.Up * Height / 2, Radius = Radius, Height = Height + 2 * FootHeight });
        holder.Add(new ClipPlayer { Clips = [Rack.Refusal] });
        holder.Add(new OccupiedGrid { canDealToThisGrid = !isSpare });
        holder.Add(new GridChildrenAreSelectable { distanceOfStackedObjects = Spacing });
        holder.Add<PressSound>();

        // Reads from the bottom chip up. A spare's "-" holds no digit, so it starts empty.
        foreach (var digit in chips.Where(char.IsDigit))
        {
            var chip = ChipOf(digit - '0').Spawn(holder.Transform);
            // The new chip is already counted, so the first sits one spacing up and the eighth
            // exactly at the back's height. The holder's children are thus its chips alone, which
            // is why the label and the bar are added to the board instead.
            chip.Transform.LocalPosition = Vector3.Up * Spacing * holder.Transform.ChildCount;
        }

        if (isSpare)
            FillBar.AddSpareLabel(board, at + new Vector3(0, FootHeight + 0.02f, -0.1f), size: 0.22f);
        var stack = holder.Add(new CheckNeighbours
        {
            maxCountOfStackChildren = Capacity,
            countOfStacksNeededToMatch = Capacity,
            distanceOfStackedObjects = Spacing,
            matchParticlePrefab = Bursts.Stars,
            spawnNewElementPrefab = MergedChip,
        });
        // The merge only clears the stack; this puts the next chip in its place.
        stack.OnRemovedMatchingStackElements.Bind(stack, static s => s.SpawnNewFirstStackElement());
        holder.Require<GridChildrenAreSelectable>().OnRefused
            .Bind(stack, static s => HolderRefusal.Explain(s, s.Transform.Position + Vector3.Up * Height));
        // On the saucer's front lip, since a holder in front hides the table behind it.
        FillBar.AddTo(board, at + new Vector3(0, FootHeight + 0.08f, -Radius + 0.11f), stack, Capacity, width: 1.04f);
        return stack;
    }

    private static ObjectTemplate ChipOf(int number) => new("Chip", chip =>
    {
        chip.Transform.LocalScale = new(1, Stretch, 1);
        chip.AddSelectionOutline(NumberedChip.Mesh, Rim);

        // Numbers start at 1, but the chip's looks are indexed from 0.
        NumberedChip.AddTo(chip, number - 1);
        var jump = chip.AddFlippingJump();
        (jump.jumpDuration, jump.maxJumpHeight) = (0.32f, 2.2f);

        // A dealt chip glides with its number readable. It lands at a whole turn, because a zero would force nothing.
        (jump.applyRotationOffsetAtDealing, jump.localRotationForced) = (new(0, 180, 0), new(0, 360, 0));
        chip.Add(new SelectableAfterPlaced { levitateAmountLocalOffset = Vector3.Up * 0.5f, levitatingSpeed = 7 });
    });

    /// <summary>
    /// The back is a closed outline: eleven points from 15 to 165 degrees along the outside, then
    /// the inner points from 165 back to 15. The front stays open, so the chips can be seen. The
    /// wall stops a lip's height short of the top, and the gold edge covers the rest up to the full
    /// height.
    /// </summary>
    private static Mesh Build(Color body, Color floor)
    {
        const float Lip = 0.07f;
        var angles = Enumerable.Range(0, 11).Select(step => 15f + 15 * step).ToList();
        var outside = angles.Select(angle => Outline.Polar(Radius - 0.03f, angle));
        var back = new Outline(outside.Concat(angles.Select(angle => Outline.Polar(Inside - 0.02f, 180 - angle))));
        return new MeshBuilder { RoundingSteps = 1 }
            .Tint(body)
            .Lathe(24, new(Radius, -FootHeight, Shade: 0.65f), new(Radius, Lip, 0.05f), new(Inside, Lip, 0.04f), new(Inside, 0))
            .Wall(back, new(0, 0, Shade: 0.7f), new(0, Height - Lip))
            .Tint(floor).Lathe(24, new(Inside, 0, Shade: 0.8f), new(0.4f, 0), new(0, 0))
            .Tint(Paints.Gold).Sweep(back, new(0.015f, Height - Lip - 0.03f), new(0.015f, Height, 0.03f), new(-0.03f, Height))
            .Build();
    }
}
