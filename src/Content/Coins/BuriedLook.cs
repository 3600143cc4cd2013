namespace Content.Coins;

/// <summary>
/// While the next coin of the stack leans on this one, draws only the rim that shows above it. The picture is the same, and a
/// full board has a third fewer triangles.
/// </summary>
internal sealed class BuriedLook : Component
{
    private const float Tolerance = 0.01f;

    public required MeshRenderer Renderer { get; init; }

    public required Text3D Number { get; init; }

    private bool IsBuried => Transform.Parent is { } tray && !Transform.IsLastChild
        && tray.Children[Transform.SiblingIndex + 1] is { Owner.IsActive: true } next
        && next.LocalScale == Transform.LocalScale
        && next.LocalRotation == Transform.LocalRotation
        && Vector3.Distance(next.LocalPosition, Transform.LocalPosition + Vector3.Back * Coin.Spacing) < Tolerance;

    protected override void OnAfterFrame() => (Renderer.Mesh, Number.Enabled) = IsBuried ? (Coin.Rim, false) : (Coin.Disc, true);
}
