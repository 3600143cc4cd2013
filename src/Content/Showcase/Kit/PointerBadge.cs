namespace Content.Showcase.Kit;

/// <summary>
/// Keeps a skill's badge beside the pointer only where a tap would reach the board. Over a button the next tap is the
/// button's, and the badge would only sit across its edge.
/// </summary>
internal sealed class PointerBadge : Component
{
    public SceneObject Badge { get; set; } = null!;

    protected override void OnFrame() => Badge.IsActive = !Pointer.IsOverUi;
}
