using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Dominoes;

/// <summary>A row of places that begins with one domino, and the glow that marks its open end.</summary>
internal static class DominoLine
{
    private static readonly Vector2 PlaceSize = new(Domino.Length - 0.08f, Domino.Width);
    private static readonly Sprite Place = new(new BoxLayer(0.14f, Color.White));

    /// <summary>The open ends of a hand's misfit blink red, so that what it was held against can be seen.</summary>
    private static readonly Clip Miss = new Clip("Miss").On("Open End/Miss")
        .Active((0, true), (0.35f, false), (0.45f, true), (0.8f, false));

    private static readonly Clip Beckon = new Clip("Beckon") { Loops = true }.Value<SpriteRenderer>(
        static (glow, alpha) => glow.Color = glow.Color.WithAlpha(alpha), (0, 0.35f), (0.7f, 0.75f), (1.4f, 0.35f));

    public static void AddTo(SceneObject level, string starter, int places, float z)
    {
        var lane = level.AddChild("Lane", new(Layout.FromMiddle(0, places) * Domino.Length, 0, z));
        var marks = lane.AddChild("Places");
        for (var i = 1; i < places; i++)
            marks.AddFlatSprite("Place", Place, new(i * Domino.Length, 0.005f, 0), PlaceSize, Color.White.WithAlpha(0.14f));

        var openEnd = lane.AddFlatSprite("Open End", Place, new(Domino.Length, 0.008f, 0), PlaceSize, Hue.Blue.Light).Owner;
        openEnd.Add(new ClipPlayer { Clips = [Beckon], PlayOnEnable = true });
        openEnd.Add(new MoveObjectOnAxis { moveAmount = Domino.Length });
        // The open end lies flat already, so the mark's own back is towards the table.
        var miss = openEnd.AddChild("Miss", Vector3.Back * 0.004f);
        miss.Add(new SpriteRenderer { Sprite = Place, Size = PlaceSize + new Vector2(0.08f), Color = Paints.Red.WithAlpha(0.9f) });
        miss.IsActive = false;
        lane.Add(new ClipPlayer { Clips = [Miss] });

        var line = lane.AddChild("Line", Vector3.Left * Domino.Length);
        line.Add(new CheckNeighbours
        {
            maxCountOfStackChildren = places,
            stackDirection = Vector3.Right,
            distanceOfStackedObjects = Domino.Length,
        });
        Domino.AddTo(line, starter, Vector3.Right * Domino.Length).canSide1Match = false;
    }

    /// <summary>Blinks the open ends of the lines of a level, those that a tapped domino did not fit.</summary>
    public static void ShowMisses(SceneObject level)
    {
        foreach (var lane in level.Transform.Children.Where(static child => child.Name == "Lane"))
        {
            if (lane.Child("Open End") is { Owner.IsActive: true })
                lane.Owner.Require<ClipPlayer>().Play(Miss.Name);
        }
    }

    /// <summary>
    /// Also hides the marks of the places taken, since a golden domino lies across its place and would leave the rest of the
    /// mark showing on either side.
    /// </summary>
    public static void MoveOpenEndOn(CheckNeighbours line)
    {
        var lane = line.Transform.Parent!;
        var openEnd = lane.FindBelow<MoveObjectOnAxis>(includeInactive: true)!;
        openEnd.MoveInstantly();
        openEnd.Owner.IsActive = line.CanGetMoreStack();
        foreach (var mark in lane.Child("Places")!.Children.Take(line.Transform.ChildCount - 1))
            mark.Owner.IsActive = false;
    }
}
