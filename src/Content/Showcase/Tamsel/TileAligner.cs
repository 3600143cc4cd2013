using Morvelle.Board;

namespace Content.Showcase.Tamsel;

/// <summary>Squares tiles that land on a board in mid-turn with their cells, or they would stay askew.</summary>
internal sealed class TileAligner : Component
{
    private const float Step = 60;

    protected override void OnAfterFrame()
    {
        if (IsOnStep(Transform))
            return;

        foreach (var tile in AllBelow<ParabolicJump>().Where(static tile => !tile.isJumping && !IsOnStep(tile.Transform)))
            tile.Transform.LocalRotation = NearestStep(tile.Transform);
    }

    private static Quaternion NearestStep(Transform turned) =>
        Quaternion.Euler(0, MathF.Round(turned.LocalRotation.EulerAngles.Y / Step) * Step, 0);

    private static bool IsOnStep(Transform turned) => Quaternion.Angle(turned.LocalRotation, NearestStep(turned)) < 0.5f;
}
