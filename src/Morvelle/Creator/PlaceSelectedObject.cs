/*
 * Spawns an object from a template and keeps it in hand until it is dropped or discarded. Both
 * select methods go through Pick, which replaces what was carried and leaves canPlace off until a
 * delayed call sets it. OnFrame then moves, turns and colours the object, and hands it to Drop on
 * a release. Other components ask IsPlacingObject or GetCurrentlySelectedObject, so that the
 * options popup ignores clicks and a bolt knows that it is the one in hand.
 */
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Creator;

/// <summary>Carries a new object under the pointer: the right button turns it, the wheel colours it, a click drops it.</summary>
public sealed class PlaceSelectedObject : Component, IObjectPlacer
{
    /// <summary>The camera must be nearer than this to what objects are placed on.</summary>
    public const float RayLength = 10;

    private const float TurnStep = 45;

    /// <summary>Long enough that the click that picks an object cannot drop it.</summary>
    private const float DropDelay = 0.15f;

    public LayerMask mouseRaycastLayer;
    public float gridSnapAmount = 0.1f;
    public Vector3 placementOffset;
    public ObjectTemplate? specificObjectToPlacePrefab;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotateSpecificObjectAfterRotation;

    /// <summary>The palette.</summary>
    public ObjectTemplate[] objectsPrefabsList = [];
    public SceneObject? currentlySelectedObject;
    public bool canPlace;
    public bool isPlacingSpecificObject;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 220;
    public float targetRotationZ;
    public float scaleStep = 0.1f;
    public float minScale = 0.5f;
    public float maxScale = 2;
    public LayersManager? layerManager;

    private Vector3 OwnTurn => isPlacingSpecificObject ? rotateSpecificObjectAfterRotation : Vector3.Zero;

    public void SelectObject(int indexOfObject) => Pick(objectsPrefabsList[indexOfObject], isSpecific: false);

    public void SelectSpecificObject() => Pick(specificObjectToPlacePrefab!, isSpecific: true);

    public void CanPlaceObject() => canPlace = true;

    public bool IsPlacingObject() => GetCurrentlySelectedObject() is not null;

    /// <summary>
    /// IfAlive turns an object that was destroyed elsewhere into null, so OnFrame stops handling it
    /// without the field being cleared.
    /// </summary>
    public SceneObject? GetCurrentlySelectedObject() => currentlySelectedObject.IfAlive;

    protected override void OnFirstFrame() => layerManager = FindAbove<ShowcaseParent>()?.FindBelow<LayersManager>();

    /// <summary>A placer that stops with the creator, whose close button took the release, places nothing either.</summary>
    protected override void OnDisabled()
    {
        GetCurrentlySelectedObject()?.Destroy();
        currentlySelectedObject = null;
    }

    protected override void OnFrame()
    {
        if (GetCurrentlySelectedObject() is not { } carried)
            return;
        FollowPointer(carried.Transform);
        Turn(carried.Transform);
        // The pattern admits only a palette with at least one colour, which CycleColor needs for
        // its remainder.
        if (Pointer.Wheel != 0 && carried.FindBelow<ColorManager>() is { stackColors.colors: [_, ..] palette } color)
            CycleColor(color, palette);
        if (canPlace && Pointer.WasReleased())
            Drop(carried);
    }

    /// <summary>A release over the creator's controls was meant for them: what was carried goes, and nothing is placed.</summary>
    private void Drop(SceneObject carried)
    {
        // Over open board the object simply stays where it is, under the layer that Pick gave it;
        // only the reference is let go.
        if (Pointer.IsOverUi)
            carried.Destroy();
        (currentlySelectedObject, canPlace) = (null, false);
    }

    private static void CycleColor(ColorManager color, IReadOnlyList<Color> palette)
    {
        var (index, last) = (color.GetColorIndexFromColorStack(), palette.Count - 1);
        // Both ends wrap: with 3 colours, 2 goes up to 0 and 0 goes down to 2. An index of -1 also
        // lands inside the palette, at 0 going up or at 2 going down.
        index = Pointer.Wheel > 0 ? (index + 1) % palette.Count : index <= 0 ? last : index - 1;
        Log.Info($"TEST_ CURRENT COLOR INDEX: {index}__MAXINDEX: {last}");
        color.ChangeColor(palette[index]);
        color.SetCurrentColorAsDefault();
        color.SaveColorByIndex(-1);
    }

    private void Pick(ObjectTemplate template, bool isSpecific)
    {
        (canPlace, isPlacingSpecificObject, targetRotationZ) = (false, isSpecific, 0);
        GetCurrentlySelectedObject()?.Destroy();
        // The parent is the layer being edited at the moment of picking, so changing layers while
        // carrying does not move the object to another one.
        var layer = layerManager?.GetCurrentLayerTransform();
        currentlySelectedObject = template.Spawn(Transform.Position + placementOffset, Quaternion.Euler(OwnTurn), layer);
        CallAfter(DropDelay, CanPlaceObject);
    }

    private void FollowPointer(Transform carried)
    {
        // Without a camera or a hit within RayLength the object waits at its last position.
        if (Camera.Main is not { } camera
            || !Physics.Raycast(camera.ScreenRay(Pointer.Position), out var hit, RayLength, mouseRaycastLayer))
            return;
        var point = hit.Point + placementOffset;
        // Only X and Y are snapped; Z follows the depth of the surface that was hit.
        carried.Position = new Vector3(Snap(point.X, gridSnapAmount), Snap(point.Y, gridSnapAmount), point.Z) + placementOffset;
    }

    private void Turn(Transform carried)
    {
        if (Pointer.WasPressed(PointerButton.Secondary))
            targetRotationZ = Snap(targetRotationZ + TurnStep, TurnStep);
        var target = Quaternion.Euler(OwnTurn + Vector3.Forward * targetRotationZ);
        // The turn is spread over frames: at 220 degrees per second, a step of 45 takes about 0.2
        // seconds. Further presses add to the target meanwhile.
        carried.Rotation = Quaternion.TurnTowards(carried.Rotation, target, rotationSpeed * Time.Delta);
    }

    /// <summary>
    /// Gives the nearest multiple of step, which must not be zero: 0.27 with a step of 0.1 becomes
    /// 3 * 0.1 = 0.3.
    /// </summary>
    private static float Snap(float value, float step) => step * Scalar.RoundToInt(value / step);
}
