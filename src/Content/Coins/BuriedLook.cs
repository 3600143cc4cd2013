using Morvelle.Board;

namespace Content.Coins;

/// <summary>
/// While the next coin of the stack leans on this one, draws only the rim that shows above it. The picture is the same, and a
/// full board has a third fewer triangles. The number is left out too while a coin in the air within a coin's width is no
/// farther from the camera. Numbers are drawn over the coins, pulled forward like every label that lies on a surface, and most
/// of all when seen edge-on; a shuffle sends all coins off from one point at once, so that they fly almost on top of one
/// another, and the numbers behind would show through the coins in front in white patches.
/// </summary>
internal sealed class BuriedLook : Component
{
    private const float Tolerance = 0.01f;

    public required MeshRenderer Renderer { get; init; }

    public required Text3D Number { get; init; }

    public required ParabolicJump Jump { get; init; }

    private bool IsBuried => Transform.Parent is { } tray && !Transform.IsLastChild
        && tray.Children[Transform.SiblingIndex + 1] is { Owner.IsActive: true } next
        && next.LocalScale == Transform.LocalScale
        && next.LocalRotation == Transform.LocalRotation
        && Vector3.Distance(next.LocalPosition, Transform.LocalPosition + Vector3.Back * Coin.Spacing) < Tolerance;

    protected override void OnAfterFrame()
    {
        var isBuried = IsBuried;
        Renderer.Mesh = isBuried ? Coin.Rim : Coin.Disc;
        Number.Enabled = !isBuried && !IsCrowded();
    }

    /// <summary>
    /// Coins in the air are the tops of their trays. A coin at rest meets only those of its own tray: the trays are farther apart
    /// than a coin is wide.
    /// </summary>
    private bool IsCrowded()
    {
        if (Transform.Parent is not { } tray || Camera.Main is not { } camera)
            return false;

        var forward = camera.Transform.Forward;
        var depth = Vector3.Dot(Transform.Position, forward);
        if (!Jump.isJumping || tray.Parent is not { } board)
            return IsCrowdedIn(tray, forward, depth);

        foreach (var other in board.Children)
        {
            if (IsCrowdedIn(other, forward, depth))
                return true;
        }
        return false;
    }

    private bool IsCrowdedIn(Transform tray, Vector3 forward, float depth)
    {
        for (var i = tray.ChildCount - 1; i >= 0; i--)
        {
            var coin = tray.Children[i];
            if (coin.Get<ParabolicJump>() is not { isJumping: true })
                return false;
            if (coin != Transform && Vector3.Dot(coin.Position, forward) <= depth
                && Vector3.Distance(coin.Position, Transform.Position) < Coin.Width)
                return true;
        }
        return false;
    }
}
