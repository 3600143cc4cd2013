namespace Morvelle.Feedback;

/// <summary>Keeps its trail's width in proportion to the piece that carries it.</summary>
public sealed class SetConstantTrailWidth : Component
{
    public float defaultTrailWidth = 0.8f;

    /// <summary>The parent's x scale at which the trail has its default width.</summary>
    public float defaultParentXScale = 0.3946016f;

    public Trail? trailRenderer;

    protected override void OnCreated() => trailRenderer = Get<Trail>();

    protected override void OnFirstFrame()
    {
        if (Transform.Parent is not { } parent || trailRenderer is null)
            return;

        trailRenderer.StartWidth = defaultTrailWidth * (parent.LocalScale.X / defaultParentXScale);
        trailRenderer.EndWidth = 0;
    }
}
