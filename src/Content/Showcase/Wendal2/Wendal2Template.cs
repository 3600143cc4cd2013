/*
 * Sets up the Wendal 2 template and a level for each entry of Wendal2Level.All. AddLevel sizes the
 * table from piles and slots, puts the rack along the near edge and fills the bands behind it
 * through CardPile, whose returned top cards serve the first level's lesson.
 */
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Rules;

namespace Content.Showcase.Wendal2;

/// <summary>Face-up cards are tapped into slots, where three of a kind clear; the cards that they covered flip over.</summary>
internal static class Wendal2Template
{
    private const float BandDepth = 2.85f;

    private static readonly Color Felt = Color.Hex(0x8E2F55);

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 66, target: new(0, 0, -0.1f), distance: 45);
        template.CountStacks();
        template.FailureText = "Every slot is taken.";
        foreach (var design in Wendal2Level.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, Wendal2Level design)
    {
        var level = template.AddLevel(design.Hint);
        var bands = design.Bands;
        // The first level has five columns, 7.1 wide, against 6.8 for four slots; the second has
        // four, 5.68 wide, so there the slots decide.
        var width = Math.Max(bands.Max(ColumnsOf) * CardPile.ColumnSpacing, design.Slots * SlotRack.Spacing);
        var size = new Vector2(width + 0.6f, bands.Length * BandDepth + SlotRack.Depth + 0.3f);
        level.AddFittedTable(size, Felt);
        level.Root.Add<RewriteCollectedStacksCounter>();
        SlotRack.AddTo(level.Root, design.Slots, z: -size.Y / 2 + SlotRack.Depth / 2 + 0.05f);

        // Laid on its back, so that a card's own up axis runs along the table and a flip turns it over sideways.
        var layout = level.Root.AddChild("Cards");
        layout.Transform.LocalRotation = Quaternion.Euler(CardPile.Flat);
        layout.Add(new WendalLevelCheck { stackColors = PieceColors.Palette, updateCounter = true });

        List<Transform> faceUp = [];
        foreach (var (index, piles) in bands.Index())
        {
            // The left edge moves on by each pile's width. Four columns start at -2.84, and piles
            // 1, 2 and 1 columns wide are centred at -2.13, 0 and 2.13.
            var left = -ColumnsOf(piles) * CardPile.ColumnSpacing / 2;
            var z = size.Y / 2 - (index + 1) * BandDepth + Card.Height / 2;
            foreach (var layers in piles)
            {
                var pileWidth = layers[^1].Length * CardPile.ColumnSpacing;
                faceUp.Add(CardPile.AddTo(layout, layers, new(left + pileWidth / 2, z)));
                left += pileWidth;
            }
        }

        // The first three piles of the first level all show R, so the lesson's three taps complete
        // a set.
        if (level.IsFirst)
            level.AddTapLesson([.. faceUp.Take(SlotRack.SetSize)]);
    }

    /// <summary>
    /// The deepest layer stands for the pile's width, so no layer above it may be wider.
    /// </summary>
    private static int ColumnsOf(string[][] band) => band.Sum(layers => layers[^1].Length);
}
