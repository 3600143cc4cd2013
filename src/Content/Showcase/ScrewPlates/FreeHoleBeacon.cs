using Content.Art;
using Morvelle.Levels;
using Morvelle.Puzzles.ScrewPlates;

namespace Content.Showcase.ScrewPlates;

/// <summary>
/// Rings a hole while a lifted screw could go into it, as the board judges it: one that a plate half covers is rung, one that
/// is only seen through a plate's own hole is not.
/// </summary>
internal sealed class FreeHoleBeacon : Component
{
    private static readonly Mesh RingMesh = new MeshBuilder().Lathe(24, new(0.39f, 0.02f), new(0.31f, 0.02f)).Build();
    private static readonly Clip Pulse = new Clip("Pulse") { Loops = true }.Scale((0, 0.95f), (0.4f, 1.15f), (0.8f, 0.95f));

    public SceneObject Ring { get; set; } = null!;

    /// <param name="depth">From the hole's object to the board.</param>
    public static void AddTo(SceneObject hole, float depth)
    {
        var ring = hole.AddChild("Beacon", Vector3.Forward * depth);
        (ring.IsActive, ring.Transform.LocalRotation) = (false, PlateBoard.FacingPlayer);
        ring.Add(new MeshRenderer(RingMesh, Paints.Matte(Color.White) with { Unlit = true }));
        ring.Add(new ClipPlayer { Clips = [Pulse], PlayOnEnable = true });
        hole.Add(new FreeHoleBeacon { Ring = ring });
    }

    // Most holes have no parent, so the way to their template leads through the camera.
    protected override void OnFrame() => Ring.IsActive =
        MainCameraController.Instance?.FindAbove<ClickableScrewManager>(needed: false) is { currentActiveScrew.IsAlive: true } driver
        && Get<Collider>() is { } hole && driver.IsFree(hole);
}
