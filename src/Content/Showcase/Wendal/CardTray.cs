/*
 * Builds one tray of a Wendal level from a word of letters and defines the card that trays hold.
 * AddTo places the tray, gives it the components for stacking, dealing and clearing, fills it
 * through AddCard and returns its CheckNeighbours, which the level keeps in a list. The tray's
 * children are read as its cards, by AddCard for spacing and by TrayReadiness for colour, so the
 * emblem, label and bar are parented to the board. Meshes, clip and templates are static and
 * shared by the trays.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;

namespace Content.Showcase.Wendal;

/// <summary>
/// A tray in which cards lean one before the other, and the bar that shows how full it is. The object stands where the row of
/// cards begins, at the far end and at the height of their centres.
/// </summary>
internal static class CardTray
{
    public const int Capacity = 8;

    private const float Spacing = 0.22f;

    private static readonly Vector3 Lean = new(62, 0, 0);
    private static readonly Vector2 Size = new(1.5f, 3.4f);

    /// <summary>From the object to the middle of the tray's underside.</summary>
    private static readonly Vector3 Foot = new(0, -0.48f, -0.82f);

    /// <summary>
    /// Static fields are set in the order they are written, so Size and Foot must stay above the
    /// meshes; below them, Basin.Build would get zero vectors.
    /// </summary>
    private static readonly Mesh Plain = Basin.Build(Size, Foot, Paints.Tray, Paints.TrayFloor);
    private static readonly Mesh Spare = Basin.Build(Size, Foot, Color.Hex(0xDDF3FF), Color.Hex(0x9FD2F2));
    private static readonly Mesh Golden = Basin.Build(Size, Foot, Paints.Gold, Color.Hex(0xFFE79A));

    /// <summary>
    /// Ends at zero, so a tray that has been shaken stands straight again.
    /// </summary>
    private static readonly Clip Refusal = new Clip("NoMatchGridRotate").Turn(
        (0, Vector3.Zero), (0.05f, new(0, 4, 0)), (0.13f, new(0, -3.5f, 0)), (0.21f, new(0, 2, 0)), (0.28f, Vector3.Zero));

    private static readonly ObjectTemplate Glow = new("Glow", glow =>
    {
        glow.AddFlatSprite("Halo", Skins.Glow, default, Size + new Vector2(1.3f), Color.Hex(0xFFF3A0)).Layer = DrawLayer.Effects;
        glow.Add(new Particles
        {
            Sprite = Icons.Symbols[2],
            Color = Color.Hex(0xFFF3A0),
            Loops = true,
            Lifetime = 0.5f,
            Area = new(Size.X, 0, Size.Y),
            Spread = 20,
            Gravity = 0,
            Size = 0.35f,
        });
    });

    /// <summary>A card as the trays hold it; whoever spawns it gives it its colour.</summary>
    public static ObjectTemplate TrayCard { get; } = new("Card", card =>
    {
        card.Transform.LocalRotation = Quaternion.Euler(Lean);
        card.MakeCard(paletteIndex: 0).localRotationForced = Lean;
        card.Add(new SelectableAfterPlaced { levitateAmountLocalOffset = new(0, 0.6f, -0.8f), levitatingSpeed = 9 });
        card.Add<PressSound>();
    });

    /// <param name="cards">A word of <see cref="WendalLevel.Trays"/>.</param>
    public static CheckNeighbours AddTo(SceneObject board, Vector3 centre, string cards)
    {
        // A golden tray counts as spare too. That bars the deal from both kinds, and it is why
        // gold is tested first for the mesh and ruled out for the label.
        var (isGolden, isSpare) = (cards == "*", cards is "-" or "*");
        // Subtracting Foot raises the object by 0.48 and sets it 0.82 back, which brings the
        // middle of the underside onto centre.
        var tray = board.AddChild("Tray", centre - Foot);
        tray.Add(new MeshRenderer(isGolden ? Golden : isSpare ? Spare : Plain));
        tray.Add(new BoxCollider { Center = Foot + Vector3.Up * 0.05f, Size = new(Size.X, 0.1f, Size.Y) });
        tray.Add(new ClipPlayer { Clips = [Refusal] });
        tray.Add(new OccupiedGrid { canDealToThisGrid = !isSpare });
        tray.Add(new GridChildrenAreSelectable { axisForStackingNextPos = Vector3.Back, distanceOfStackedObjects = Spacing });
        tray.Add<PressSound>();
        if (isGolden)
            tray.Add(new HighlightMatchingStack { highlightPrefab = Glow, positionOffset = Foot + Vector3.Up * Basin.RimHeight });

        var stack = tray.Add(new CheckNeighbours
        {
            maxCountOfStackChildren = Capacity,
            countOfStacksNeededToMatch = Capacity,
            canMatchStackOnThisGrid = false,
            canHighlightThisGrid = isGolden,
            matchParticlePrefab = Bursts.Stars,
        });
        stack.OnRemovedMatchingStackElements.Bind(stack, static s => s.IncreaseCollectedCount_Stack());

        // The marks - and * are not letters, so spares start empty.
        foreach (var letter in cards.Where(char.IsLetter))
            AddCard(tray, letter);
        if (isGolden)
            board.AddFlatSprite("Emblem", Icons.Star, centre + Vector3.Up * 0.08f, new(0.9f), Color.White);
        if (isSpare && !isGolden)
            FillBar.AddSpareLabel(board, centre + new Vector3(0, 0.06f, -0.95f), size: 0.34f);
        FillBar.AddTo(board, centre + new Vector3(0, 0.02f, -Size.Y / 2 - 0.15f), stack, Capacity);
        return stack;
    }

    private static void AddCard(SceneObject tray, char letter)
    {
        var card = TrayCard.Spawn(tray.Transform);
        // The spawned card is already a child when the count is read: the first lies 0.22 in front
        // of the object and the sixth 1.32.
        card.Transform.LocalPosition = Vector3.Back * Spacing * tray.Transform.ChildCount;
        card.Require<MeshRenderer>().Color = PieceColors.Palette.colors[PieceColors.IndexOf(letter)];
    }
}
