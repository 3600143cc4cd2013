using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Feedback;
using Morvelle.Puzzles.ScrewPlates;
using Morvelle.Templates;

namespace Content.Showcase.ScrewPlates;

/// <summary>
/// The upright board. Its face is the plane z = 0 and the rest stands out towards -z: up to three layers of plates, and in
/// front of them the heads of the screws, which go through all layers.
/// </summary>
internal static class PlateBoard
{
    /// <summary>Room for seven by seven holes.</summary>
    public const float Size = 7.4f;

    private static readonly Mesh SeamsMesh = Enumerable.Range(0, 6)
        .Select(row => Outline.Rectangle(Size, 0.035f).Moved(0, row - 2.5f))
        .Aggregate(new MeshBuilder(), (seams, seam) => seams.Face(seam, 0.004f, shade: 0.86f))
        .Build();

    /// <summary>Turns an object's up axis out of the board.</summary>
    public static Quaternion FacingPlayer { get; } = Quaternion.Euler(-90, 0, 0);

    /// <summary>Adds the upright board, with a wall behind it that takes the taps that miss everything else.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        var board = parent.AddChild("Board");
        board.Add(new BoxCollider { Center = Vector3.Forward * 0.25f, Size = new(22, 14, 0.5f) });

        var table = board.AddTable(new(Size), deck: Paints.TrayFloor);
        table.Transform.LocalRotation = FacingPlayer;
        table.AddChild("Seams").Add(new MeshRenderer(SeamsMesh, Paints.Matte(Paints.TrayFloor)));
        return board;
    }

    /// <summary>Adds the trigger below the board that reports and removes fallen plates, however far they were flung.</summary>
    public static FallenPlateSensor AddSensor(SceneObject parent)
    {
        var trigger = parent.AddZone("Fall Sensor", new(56, 1, 2), Vector3.Down * (Size / 2 + 1)).Owner;

        var sensor = trigger.Add<FallenPlateSensor>();
        sensor.OnPlateFell.Bind(trigger, static t => SoundsOf(t)?.PlaySound_Block_Cleared());
        return sensor;
    }

    public static SoundsManagerForTemplate? SoundsOf(SceneObject piece) =>
        piece.FindAbove<ShowcaseParent>()?.FindBelow<SoundsManagerForTemplate>();
}
