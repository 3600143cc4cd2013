/*
 * Rebuilds one picture from the current scene. Capture first takes view, backdrop and lighting
 * from the main camera, or defaults without one, because the layers and the culling in Visit need
 * that view. Visit then walks active objects depth first, parents before children, and lets
 * drawables write into this list. Canvases follow, and the mesh layer is ended last.
 */
namespace Stage;

/// <summary>
/// Everything in one picture, ready for a renderer. A host keeps one and hands it to the frames that it will show.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// Indexed by the enum's numeric value, so the members of DrawLayer must stay numbered from 0
    /// without gaps.
    /// </summary>
    private readonly QuadLayer[] layers = [.. Enum.GetValues<DrawLayer>().Select(_ => new QuadLayer())];
    private bool showsGizmos;

    public CameraView View { get; private set; }

    public Backdrop Backdrop { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Studio;

    public MeshLayer Meshes { get; } = new();

    public QuadLayer World => this[DrawLayer.World];

    public QuadLayer Screen => this[DrawLayer.Screen];

    public QuadLayer this[DrawLayer layer] => layers[(int)layer];

    /// <summary>Replaces the contents by the current world as it stands.</summary>
    public void Capture()
    {
        var camera = Camera.Main;
        View = camera?.View
            ?? new CameraView(default, Quaternion.Identity, IsOrthographic: true, Vector2.One, 0, 1, Stage.Screen.Size);
        Backdrop = camera?.Backdrop ?? Backdrop.Sunset;
        Lighting = camera?.Lighting ?? Lighting.Studio;
        showsGizmos = Stage.World.Current.Options.IsDevelopmentRun;

        Meshes.Begin(View);
        foreach (var layer in layers)
            layer.Begin(layer == Screen ? null : View);

        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i]);
        Stage.World.Current.Canvases.Draw(this);
        Meshes.End();
    }

    private void Visit(SceneObject node)
    {
        // Canvases are drawn afterwards, in their own order.
        if (!node.IsActive || node.Has<Canvas>())
            return;

        foreach (var component in node.ComponentSpan)
        {
            // Components are taken in order, so bounds out of view skip the components after them
            // and all children, but not drawables listed before them.
            if (component is BranchBounds bounds && !View.Sees(node.Transform.Position, bounds.Radius))
                return;
            // The tuple carries the state, so the static lambda captures nothing and allocates no
            // closure per component.
            if (component.IsRunning && component is IDrawable drawable)
                component.Guard((drawable, list: this), static s => s.drawable.Draw(s.list));
            if (showsGizmos && component is IHasGizmos inspected)
                component.Guard((inspected, list: this), static s => s.inspected.DrawGizmos(new Gizmos(s.list)));
        }
        foreach (var child in node.Transform.Children)
            Visit(child.Owner);
    }
}
