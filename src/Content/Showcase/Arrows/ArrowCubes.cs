using Content.Showcase.Kit;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.Arrows;

/// <summary>The cubes, cell markers and exit that the flat and the solid cube puzzle share. A cell is one unit wide.</summary>
internal static class ArrowCubes
{
    private const float MarkerSize = 0.5f;

    private static readonly Clip Press = new Clip("Press").On(ArrowArt.Body)
        .Scale((0, 1), (0.05f, 0.9f), (0.2f, 1, Ease.OutBack));

    /// <summary>
    /// A cube that is in the way is hit almost as soon as the tapped one sets off, so the knock is the body's: it butts forward,
    /// squashes, recoils and shakes its head. Offsets and turns end at rest even when the clip is cut short.
    /// </summary>
    private static readonly Clip Crash = new Clip(Block.FailedClip).On(ArrowArt.Body)
        .Offset(
            (0, Vector3.Zero), (0.05f, Vector3.UnitZ * 0.25f, Ease.OutQuad), (0.15f, Vector3.UnitZ * -0.12f),
            (0.27f, Vector3.UnitZ * 0.04f), (0.4f, Vector3.Zero))
        .Turn(
            (0.05f, Vector3.Zero), (0.12f, Vector3.UnitY * 9), (0.2f, Vector3.UnitY * -7), (0.28f, Vector3.UnitY * 4),
            (0.4f, Vector3.Zero))
        .Stretch((0, Vector3.One), (0.05f, new(1.08f, 1.1f, 0.74f)), (0.4f, Vector3.One, Ease.OutBack));

    extension(SceneObject parent)
    {
        /// <summary>A cube that points along its own forward axis.</summary>
        /// <param name="cell">The width of a cell in the world.</param>
        /// <param name="shield">Goes up where the cube is tapped away, so that a quick second tap there spends nothing.</param>
        public Block AddCube(Spot spot, Vector3 at, Vector3 way, CubeLook look, float cell, TapShield shield)
        {
            var cube = parent.AddChild($"{RotatingBlade.CubeName} {spot}", at);
            cube.Transform.LocalRotation = Quaternion.Facing(way);
            cube.Add(new BoxCollider { Size = look.Size, IsTrigger = true });
            cube.Add(new ClipPlayer { Clips = [Press, Crash, look.Cleared] });

            var color = spot.Heading!.Color;
            var body = cube.AddBody(look.Mesh, color);
            var block = cube.Add(new Block
            {
                collidingObjectsName = RotatingBlade.CubeName,
                redErrorOutlineAnim = body.AddAlarm(look.Shell),
                moveDistance = 24,
                moveSpeed = 6,
                moveSpeedFastest = 14,
                reachFastMoveSpeedInSeconds = 0.35f,
                bounceSpeed = 2.5f,
                bounceAmount = 0.16f,
                rayCheckDistanceForNextBlockOnCollision = cell,
            });
            cube.Add<PhysicalButton>().OnButtonPressed.Bind(block, static b => b.PlayTappedSoundEffect());
            block.OnHitAnotherBlock.Bind(block, static b => b.PlayFailedAnimation());
            block.OnThisCanBeCleared
                .Bind(shield, static s => s.Raise())
                .Bind(block, static b => b.RemoveColliderAndSetNonClickable())
                .Bind(cube, static c => LetRaysThrough(c))
                .Bind(body.AddStreak(color, 0.7f * cell), static streak => streak.Enabled = true);
            return block;
        }

        public void AddMarker(Spot spot, Vector3 at) =>
            parent.AddZone($"{PossibleGridPositions.MarkerName} {spot}", new(MarkerSize), at);

        /// <summary>Hides each cube that leaves a box of this size, and counts it unless its tap already has.</summary>
        public SensorCheckForExit AddExit(Vector3 size) =>
            parent.AddZone("Exit", size).Owner.Add(new SensorCheckForExit { nameOfObjectToCheck = RotatingBlade.CubeName });

        /// <summary>Short probes, so that a cube that has hardly left its cell still finds that cell's marker.</summary>
        public void AddMarkerProbe() => parent.Add(new PossibleGridPositions { boxSize = new(0.15f) });
    }

    /// <summary>A cube that is leaving hides nothing from the next tap, however soon that comes.</summary>
    private static void LetRaysThrough(SceneObject cube) => cube.Layer = LayerMask.UnseenLayer;
}
