using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Vantry;

/// <summary>The rings, which hover restlessly while lifted and are tossed from peg to peg.</summary>
internal static class Rings
{
    public const float Thickness = 0.46f;

    private static readonly Mesh Ring = new MeshBuilder()
        .At(default, scale: new(1, 0.86f, 1))
        .Torus(0.52f, 0.28f, sides: 28, tubeSides: 12)
        .Build();

    public static Transform AddTo(SceneObject peg, int color)
    {
        var ring = peg.AddChild("Ring");
        ring.AddSelectionOutline(Ring, Material.Outline(Color.White, 0.06f, setBack: 0.6f));
        ring.AddColoredMesh(Ring, color);
        ring.AddSymbol(new(0, 0.08f, -0.82f), 0.32f, pitch: 20);

        ring.Add(new SelectableAfterPlaced
        {
            levitateAmountLocalOffset = Vector3.Up * (Pegs.Height - 0.3f),
            levitatingSpeed = 16,
        });
        ring.Add(new RotateAndMoveAround
        {
            minRot = new(-9, -14, -9),
            maxRot = new(9, 14, 9),
            minPos = new(-0.09f, -0.02f, -0.05f),
            maxPos = new(0.09f, 0.06f, 0.05f),
            rotationSpeed = 2.5f,
        });

        // The hole leads the way, so that the ring threads onto the peg; a whole turn stands for "lands flat".
        ring.Add(new ParabolicJump
        {
            minJumpHeight = 1.7f,
            maxJumpHeight = 3,
            applyRotationOffsetAtDealing = new(90, 0, 0),
            localRotationForced = new(0, 360, 0),
        });
        ring.Add(new LockInStack { lockedPosOffset = Vector3.Down * 0.05f });
        return ring.Transform;
    }
}
