using Content.Art;
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Creator;
using Morvelle.Feedback;
using Morvelle.Puzzles.Bolts;
using Morvelle.Templates;

namespace Content.Showcase.Bolts;

/// <summary>A wall on which to try out where bolts might lie. It has no test game: bolts move only in game mode.</summary>
internal static class BoltsCreator
{
    private const int Shortest = 3;
    private const int Longest = 6;

    private static readonly Vector2 Cells = new(9, 7);

    public static void Furnish(Workshop workshop)
    {
        workshop.Aim(new(Pitch: 0, Size: 5.5f, Distance: Placing.ViewDistance));
        Pegboard.AddWall(workshop.Root, Cells);
        var page = workshop.AddOnlyPage("Pick the bolt: right-click turns it, the wheel colours it, a click drops it.");
        var placer = workshop.AddPlacer(page, Cells - Vector2.One, snap: 0.5f, depths: 0);
        var popup = OptionsPopup.ForDeleting(workshop, page);
        placer.objectsPrefabsList = [Holder(popup)];

        var sheet = page.AddSheet("Pieces");
        var pick = sheet.AddButton("Pick Bolt", "BOLT", Hue.Blue, RemovalSkills.BoltIcon);
        popup.HideOn(pick.OnClick.Bind(placer, static p => p.SelectObject(0)));
        sheet.AddGap().AddNote("Hold Ctrl and turn the wheel to choose its length; then colour it.", lines: 3);
        sheet.AddNote("Right-click a placed bolt to delete it.", lines: 2);
        popup.HideOn(sheet.AddClearButton(page.Board.Require<LayersManager>()).OnClick);
    }

    private static ObjectTemplate Holder(OptionsPopup popup) => new("Bolt Holder", holder =>
    {
        holder.Add(new BoltHolder { color = PieceColors.Palette, boltNutPrefab = BrassNut.Nut });
        for (var cells = Shortest; cells <= Longest; cells++)
            popup.Serve(AddVariant(holder, cells));
    });

    /// <summary>A bolt that is only to be looked at, with a nut on every other cell.</summary>
    private static SceneObject AddVariant(SceneObject holder, int cells)
    {
        var (color, nuts) = (Paints.Pieces[0], Enumerable.Range(1, (cells - 1) / 2).Select(static nut => 2 * nut));
        var bolt = LongBolt.Of(cells, color, [.. nuts]).Spawn(holder.Transform);
        (bolt.IsActive, bolt.Transform.LocalRotation) = (cells == Shortest, Quaternion.Facing(Vector3.Right, up: Vector3.Back));

        // The wheel steps on from the colour shown, which has to be one of the palette.
        bolt.Require<MeshRenderer>().Color = color;
        bolt.Add(new ColorManager { stackColors = PieceColors.Palette });
        foreach (var part in bolt.AllBelow<Component>().ToList())
        {
            if (part is BoltMover or NutMoveOnBolt or PhysicalButton or PressSound or RigidBody
                or (Collider and not CapsuleCollider))
                part.RemoveNow();
        }
        return bolt;
    }
}
