/*
 * Sets up the Wendal template: camera, failure text and one level for each entry of
 * WendalLevel.All. AddLevel derives the table's size from the level's rows, lays the trays from
 * far to near, then puts the deal and merge buttons in the strip before them. JamCheck is handed
 * both buttons, so it is added after them. IsMergeRefused decides whether a press on MERGE may
 * work, and ExplainRefusedMerge shows the reason when it may not.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Rules;
using Morvelle.Templates;

namespace Content.Showcase.Wendal;

/// <summary>Runs of cards are sorted between trays; one button deals more, and another merges the full trays.</summary>
internal static class WendalTemplate
{
    private const float ColumnSpacing = 1.62f;
    private const float RowSpacing = 3.8f;

    /// <summary>The depth of the strip in front of the trays, where the buttons are.</summary>
    private const float Apron = 1.5f;

    private static readonly Color Felt = Color.Hex(0x2C5D8F);
    private static readonly Clip Shuffle = new Clip("Shuffle").Scale((0, 1), (0.08f, 1.15f), (0.25f, 1));

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 60, target: new(0, 0, -0.1f), distance: 45);
        template.CountStacks();
        template.FailureText = "No merge or move is left that could finish the level.";
        foreach (var design in WendalLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, WendalLevel design)
    {
        var level = template.AddLevel(design.Hint, target: design.Sets);
        var rows = design.Rows;
        // The first row sets the width, so no later row may have more words. Four trays need 6.48,
        // less than the minimum of 7.2, and give a table 7.5 wide; five need 8.1 and give 8.4.
        var size = new Vector2(Math.Max(rows[0].Length * ColumnSpacing, 7.2f) + 0.3f, rows.Length * RowSpacing + Apron + 0.2f);
        level.AddFittedTable(size, Felt);

        var board = level.Root.AddChild("Trays");
        List<CheckNeighbours> trays = [];
        foreach (var (row, words) in rows.Index())
        {
            // One row gives a depth of 5.5 and z = 0.85; the tray reaches 1.7 further, to 2.55,
            // just inside the edge at 2.75.
            var z = size.Y / 2 - 1.9f - row * RowSpacing;
            trays.AddRange(words.Select((cards, i) =>
                CardTray.AddTo(board, new(Layout.FromMiddle(i, words.Length) * ColumnSpacing, 0, z), cards)));
        }

        var front = -size.Y / 2 + Apron / 2 + 0.05f;
        level.Root.AddStock(CardTray.TrayCard, new StackColors(Paints.Pieces.Take(design.Colors)), trays.Count);
        var deal = AddDealer(level.Root, new(-2.3f, 0, front), design.Deals, size);
        var merge = AddMerger(level.Root, new(2.3f, 0, front), design.Merges);
        RefusalTag.AddTo(level.Screen);
        board.Add(new JamCheck { dealButton = deal, mergeButton = merge });
        if (level.IsFirst)
            Teach(level, trays[0].Transform, trays[1].Transform, merge.Transform);
    }

    private static PhysicalButton AddDealer(SceneObject level, Vector3 at, int? presses, Vector2 tableSize)
    {
        var deck = level.AddChild("Deck Holder").AddChild("Deck", at with { X = 0 });
        // Half a thickness lifts the lowest card so that it rests on the table. The yaws run 86,
        // 90, 94, 86, 90.
        for (var i = 0; i < 5; i++)
            deck.AddCardBack(Vector3.Up * Card.Thickness * (i + 0.5f), yaw: 90 + (i % 3 - 1) * 4);
        deck.Add(new ClipPlayer { Clips = [Shuffle] });
        return level.AddDealButton(deck, at, tableSize, presses);
    }

    private static PhysicalButton AddMerger(SceneObject level, Vector3 at, int? presses)
    {
        var merger = level.AddChild("Merger");
        var button = TableButton.AddTo(level, "MERGE", at, Hue.Orange, presses, IsMergeRefused, ExplainRefusedMerge);
        button.Owner.Add<PressSound>();
        button.OnButtonPressed.Bind(merger.Add<MergeStackButton>(), static merge => merge.MergeStack());
        button.OnValueRanOut.Bind(merger.Add<LastMergeCheck>(), static last => last.Check());
        return button;
    }

    /// <summary>
    /// A spent button refuses whatever the trays hold; otherwise one ready tray below the
    /// ShowcaseParent is enough to allow the press.
    /// </summary>
    private static bool IsMergeRefused(SceneObject face) =>
        TableButton.IsSpent(face)
        || !face.FindAbove<ShowcaseParent>()!.AllBelow<CheckNeighbours>().Any(StackReadiness.IsReadyToMerge);

    /// <summary>
    /// Under the button, since the trays' bars lie right behind it, and on the trays that are full but mixed, which are what a
    /// player most likely meant.
    /// </summary>
    private static void ExplainRefusedMerge(SceneObject face)
    {
        var trays = face.FindAbove<ShowcaseParent>()!.AllBelow<StackReadiness>().ToList();
        trays.ForEach(static tray => tray.BlameIfMixed());
        // The first reason that holds is shown, so a spent button hides the advice about mixed
        // trays, though BlameIfMixed has still run on them.
        var why = TableButton.IsSpent(face) ? "No merges left"
            : trays.Exists(static tray => tray.IsMixed) ? "Only a tray of eight alike merges"
            : "Fill a tray with eight of one colour";
        face.FindAbove<ShowcaseParent>()!.FindBelow<RefusalTag>()?.Show(why, face.Transform.Position, below: true);
    }

    /// <summary>
    /// Relies on the first level's words: the three B on top of RRRBBB join the five of BBBBB to
    /// make eight, and the merge button is tapped last. Both trays must start with cards, or there
    /// is no LastChild to point at.
    /// </summary>
    private static void Teach(Level level, Transform from, Transform to, Transform merge)
    {
        var hand = level.AddTapHand(from.LastChild!, to.LastChild!, merge);
        hand.conditionObjects = [to];

        // The first card moves when it is lifted, and the second is gone once it is merged.
        hand.conditionObjectsToCheckMovement = [from.LastChild!, to.Children[0]];
    }
}
