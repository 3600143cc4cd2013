using Morvelle.Board;
using Morvelle.Puzzles.ScrewSort;

namespace Morvelle.Tests;

/// <summary>Takes a model apart as a careful player would: it turns the model by drags, and taps only what it can see.</summary>
internal sealed class PoldrakePlayer(ShowcaseTable table)
{
    private static readonly Vector2 Grip = new(340, 300);

    private readonly DragRotate model = table.All<DragRotate>()[0];

    public ContainersManager Queue { get; } = table.All<ContainersManager>()[0];

    public List<ContainerHolesHolder> Boxes => Queue.containersHolderFinalPositions.AllBelow<ContainerHolesHolder>().ToList();

    /// <summary>The screws on the model that no cube covers.</summary>
    public IEnumerable<ScrewForPoldrake> Uncovered => model.AllBelow<ScrewForPoldrake>().Where(screw =>
        screw.canUnscrewByClick
        && !Physics.OverlapBox(Top(screw), new(0.02f)).Exists(collider => collider.Has<CubeWithScrews>()));

    public bool Fits(ScrewForPoldrake screw) =>
        Boxes.Exists(box => !box.IsFull && box.GetContainerColor().Matches(screw.thisColor));

    public PoldrakePlayer Settle()
    {
        table.Game.Seconds(0.1f).Until(IsAtRest);
        return this;
    }

    public void Win()
    {
        while (!table.IsOver)
            Take(NextScrew()).Settle();
    }

    /// <summary>One that fits a box, or else the one that goes furthest towards uncovering more.</summary>
    public ScrewForPoldrake NextScrew() => Uncovered.FirstOrDefault(Fits) ?? Uncovered.MinBy(WorkToUncoverMore)!;

    /// <param name="taps">How many times it is tapped, a third of a second apart, as an impatient player does.</param>
    public PoldrakePlayer Take(ScrewForPoldrake screw, int taps = 1)
    {
        for (var turns = 0; Pointer.ObjectAt(PixelOf(screw)) != screw.Owner; turns++)
        {
            Assert.True(turns < 20, $"{screw} cannot be brought into view.");
            TurnTowardsCamera(screw.Transform.Up);
        }
        var pixel = PixelOf(screw);
        table.Game.Tap(pixel);
        for (var tap = 1; tap < taps; tap++)
            table.Game.Seconds(0.3f).Tap(pixel);
        return this;
    }

    private static Vector3 Top(ScrewForPoldrake screw) => screw.Transform.ToWorld(Vector3.Up * 0.15f);

    private static Vector2 PixelOf(ScrewForPoldrake screw) => Camera.Main!.WorldToScreen(Top(screw));

    /// <summary>Least for the part that is closest to coming off, among those that hide screws.</summary>
    private int WorkToUncoverMore(ScrewForPoldrake screw)
    {
        var cube = screw.FindAbove<CubeWithScrews>()!;
        var space = cube.Require<BoxCollider>().Size / 2 + new Vector3(0.05f);
        var coversScrews = Physics.OverlapBox(cube.Transform.Position, space, cube.Transform.Rotation)
            .Exists(other => other.Get<ScrewForPoldrake>() is { } covered && !Uncovered.Contains(covered));
        return cube.AllBelow<ScrewForPoldrake>().Count() + (coversScrews ? 0 : 10);
    }

    private void TurnTowardsCamera(Vector3 direction)
    {
        var pixelsPerDegree = 1 / (model.rotationSpeed * table.Game.FrameTime);
        var yaw = float.RadiansToDegrees(MathF.Atan2(-direction.X, -direction.Z));
        var elevation = float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1)));
        var pitch = Camera.Main!.Transform.Rotation.EulerAngles.X - elevation;
        table.Game
            .Drag(Grip, Grip + Vector2.UnitX * yaw * pixelsPerDegree)
            .Drag(Grip, Grip + Vector2.UnitY * pitch * pixelsPerDegree);
    }

    private bool IsAtRest() => table.IsOver || Queue.containers.TrueForAll(box => box.Transform.Parent is not null)
        && (Boxes.Count == 2 || Queue.Transform.ChildCount == 0)
        && !table.Level.AllBelow<ScrewForPoldrake>().Any(screw => screw.anim!.IsPlaying)
        && !Scene.Roots.Any(root => root.Has<CubeWithScrews>());
}
