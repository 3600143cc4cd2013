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

    private static readonly Clip Beckon = new Clip("Beckon") { Loops = true }.Value<SpriteRenderer>(
        static (glow, alpha) => glow.Color = glow.Color.WithAlpha(alpha), (0, 0.35f), (0.7f, 0.75f), (1.4f, 0.35f));

    public static void AddTo(SceneObject level, string starter, int places, float z)
    {
        var first = new Vector3(Layout.FromMiddle(0, places) * Domino.Length, 0, z);
        for (var i = 1; i < places; i++)
        {
            var at = first + new Vector3(i * Domino.Length, 0.005f, 0);
            level.AddFlatSprite("Place", Place, at, PlaceSize, Color.White.WithAlpha(0.14f));
        }

        var lane = level.AddChild("Lane", first);
        var openEnd = lane.AddFlatSprite("Open End", Place, new(Domino.Length, 0.008f, 0), PlaceSize, Hue.Blue.Light).Owner;
        openEnd.Add(new ClipPlayer { Clips = [Beckon], PlayOnEnable = true });
        openEnd.Add(new MoveObjectOnAxis { moveAmount = Domino.Length });

        var line = lane.AddChild("Line", Vector3.Left * Domino.Length);
        line.Add(new CheckNeighbours
        {
            maxCountOfStackChildren = places,
            stackDirection = Vector3.Right,
            distanceOfStackedObjects = Domino.Length,
        });
        Domino.AddTo(line, starter, Vector3.Right * Domino.Length).canSide1Match = false;
    }

    public static void MoveOpenEndOn(CheckNeighbours line)
    {
        var openEnd = line.Transform.Parent!.FindBelow<MoveObjectOnAxis>(includeInactive: true)!;
        openEnd.MoveInstantly();
        openEnd.Owner.IsActive = line.CanGetMoreStack();
    }
}
