using Morvelle.Levels;

namespace Content.Showcase.Kit;

/// <summary>How the camera sees one view: from where, how much of it, and before which backdrop.</summary>
public sealed class Viewpoint : Component
{
    /// <summary>How far past its target the camera sees: less than the gap to the next row of templates.</summary>
    private const float DepthBehind = 26;

    /// <summary>Far enough out to see the templates to either side.</summary>
    private const float WidestZoom = 4.4f;

    private const float FadeSeconds = 0.4f;

    private static readonly Slot<int?> LastShown = new();

    /// <summary>The number of the view that the camera showed last; it outlives a reload.</summary>
    public static int? LastShownNumber => LastShown.Value;

    /// <summary>The template's number, or 0 for the introduction.</summary>
    public int Number { get; set; }

    public float Size { get; set; }

    public float Distance { get; set; }

    public Backdrop Backdrop { get; set; }

    public Framing Framing
    {
        get
        {
            var (angles, sight) = (Transform.LocalRotation.EulerAngles, Transform.LocalRotation * Vector3.Forward * Distance);
            return new(angles.X, Size, Transform.LocalPosition + sight, angles.Y, Distance);
        }
    }

    public FocusableObject Focusable => Require<FocusableObject>();

    public Transform Holder => Transform.Child(FocusableObject.HolderName)!;

    /// <summary>Gives a branch a view, and shows the branch's canvases only while the camera is on it.</summary>
    public static Viewpoint AddTo(SceneObject branch, int number)
    {
        var point = branch.AddChild("View").Add(new Viewpoint { Number = number, Backdrop = Backdrops.Of(number) });
        point.Owner.AddChild(FocusableObject.HolderName);
        point.Owner.Add<FocusableObject>().OnEntered.Bind(point, static p => p.Enter());
        point.Focusable.OnLeft.Bind(point, static p => p.ShowCanvases(false));
        point.Aim(pitch: 57);
        return point;
    }

    /// <summary>Looks at a point of the branch from a distance, with <paramref name="size"/> units above and below it.</summary>
    /// <param name="pitch">Degrees: 0 faces a wall, 90 looks straight down.</param>
    public void Aim(float pitch, float size = 5, Vector3 target = default, float yaw = 0, float distance = 30)
    {
        (Size, Distance) = (size, distance);
        Transform.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
        Transform.LocalPosition = target + Transform.LocalRotation * Vector3.Back * distance;
    }

    /// <summary>Makes this the view that the scene opens on, with the camera already in place.</summary>
    public void StartWith(MainCameraController rig)
    {
        Focusable.isFocusedOnThisAtStart = true;
        rig.Transform.SetParent(Holder, keepWorldPose: false);
        var camera = rig.Require<Camera>();
        (camera.Size, camera.Backdrop) = (Size, Backdrop);
    }

    /// <summary>Aims anew during play. A camera that is on this view follows at once.</summary>
    public void Reframe(Framing framing)
    {
        Aim(framing.Pitch, framing.Size, framing.Target, framing.Yaw, framing.Distance);
        if (MainCameraController.Instance is not { } rig || rig.FocusedView != Focusable)
            return;
        var camera = rig.Require<Camera>();
        FitLens(rig, camera);
        camera.Size = Size;
    }

    protected override void OnCreated() => ShowCanvases(Focusable.isFocusedOnThisAtStart);

    private void Enter()
    {
        LastShown.Value = Number;
        ShowCanvases(true);

        var rig = MainCameraController.Instance!;
        var camera = rig.Require<Camera>();
        var before = camera.Backdrop;
        FitLens(rig, camera);
        Tween.Value(camera, 0, 1, FadeSeconds, t => camera.Backdrop = Backdrop.Lerp(before, Backdrop, t));
    }

    private void FitLens(MainCameraController rig, Camera camera)
    {
        (rig.minCamSize, rig.maxCamSize) = (Size, Size * WidestZoom);
        (camera.FocusDistance, camera.Far) = (Distance, Distance + DepthBehind);
    }

    private void ShowCanvases(bool areShown)
    {
        foreach (var canvas in Transform.Parent!.AllBelow<Canvas>(includeInactive: true))
            canvas.Visible = areShown;
    }
}
