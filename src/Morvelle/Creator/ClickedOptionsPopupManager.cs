using System.Globalization;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Creator;

/// <summary>
/// The options for a right-clicked object. Any popup takes the click, and hands it to that of the board's kind.
/// </summary>
public sealed class ClickedOptionsPopupManager : Component, IOptionsPopup
{
    /// <summary>What the price field shows at first.</summary>
    public const string DefaultPrice = "5";

    private const float ClickPause = 0.2f;

    private static readonly Vector3 OutOfSight = new(0, -50, 0);

    public ClickedOptionsPopupManager? popUpHexagon;
    public ClickedOptionsPopupManager? popUpNut;
    public ClickedOptionsPopupManager? popUpScrew;

    /// <summary>Taken away for a target on the far half of the board.</summary>
    public Vector3 distanceOffsetFromTargetDown;

    /// <summary>Added for any other target.</summary>
    public Vector3 distanceOffsetFromTargetUp;

    /// <summary>The part that stands off from the target.</summary>
    public Transform? movableChild;

    /// <summary>Where the mark that shows the target is pinned: on the middle of what the camera sees of it.</summary>
    public Transform? targetMark;
    public Transform? currentTarget;
    public bool canClickAgain = true;
    public SceneObject[] buttonsToActivateOnlyIfLastChildIsSelected = [];
    public SceneObject[] buttonsToActivateOnlyIfNotLastChildIsSelected = [];

    /// <summary>The popup that was created last.</summary>
    public static ClickedOptionsPopupManager? Instance => Singleton.Find<IOptionsPopup>() as ClickedOptionsPopupManager;

    private Transform? Target => currentTarget.IfAlive;

    public void ClickedOnObject(Transform target)
    {
        if (IsPlacingAnObject(target))
            return;
        var root = target.FindAbove<ShowcaseParent>();
        if (PopupFor(root?.Name ?? "") is { } other && other != this)
            other.ClickedOnObject(target);
        else if (canClickAgain)
            Show(target, isOnFarHalf: target.Position.Z > root?.Transform.Position.Z);
    }

    public bool IsPlacingAnObject(Transform target) =>
        target.FindAbove<ShowcaseParent>()?.FindBelow<PlaceSelectedObject>()?.IsPlacingObject() == true;

    /// <summary>The top piece of a stack has other options than those below it.</summary>
    public void CheckButtonsToActivate()
    {
        if (Target is not { } target)
            return;
        foreach (var button in buttonsToActivateOnlyIfLastChildIsSelected)
            button.IsActive = target.IsLastChild;
        foreach (var button in buttonsToActivateOnlyIfNotLastChildIsSelected)
            button.IsActive = !target.IsLastChild;
    }

    /// <summary>
    /// Puts the card away. It is also switched off: a view in perspective would otherwise see it at the edge of the screen,
    /// and a click on it would still act on the last target.
    /// </summary>
    public void HidePopup()
    {
        Transform.Position = OutOfSight;
        ShowParts(false);
    }

    public void EnableClickingAgain() => canClickAgain = true;

    public void PressedButton_ShowColor() => CoverColor(false);

    public void PressedButton_HideColor() => CoverColor(true);

    public void PressedButton_Free() => Target?.Get<OccupiedGrid>()?.setGridFree = true;

    public void PressedButton_Occupied() => Block(OccupiedGrid.LockType.Occupied);

    public void PressedButton_Lock() => Block(OccupiedGrid.LockType.Locked);

    public void PressedButton_Delete()
    {
        if (Target is not { } target)
            return;
        PlacedPiece(target).Owner.Destroy();
        HidePopup();
    }

    /// <summary>Deletes the target's cell with its whole stack.</summary>
    public void PressedButton_DeleteParent()
    {
        if (Target is not { } target)
            return;
        target.FindAbove<CheckNeighbours>()?.Owner.DestroyNow();
        HidePopup();
    }

    /// <summary>Takes only a whole number, and no negative one: that would pay the buyer.</summary>
    public void UpdateLockedPriceOfTarget(TextField inputField)
    {
        if (int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var price) && price >= 0)
            Target?.FindBelow<UnlockableGrid>()?.ChangePrice(price);
    }

    protected override void OnCreated() => Singleton.Register<IOptionsPopup>(this);

    protected override void OnFirstFrame() => movableChild = Transform.Children[0].Children[0];

    private ClickedOptionsPopupManager? PopupFor(string templateName)
    {
        return Mentions("hexa") ? popUpHexagon
            : Mentions("nut") ? popUpNut
            : Mentions("jam") || Mentions("screw") ? popUpScrew
            : this;

        bool Mentions(string word) => templateName.Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    private void Show(Transform target, bool isOnFarHalf)
    {
        (canClickAgain, currentTarget) = (false, target);
        CallAfter(ClickPause, EnableClickingAgain);
        if (FindBelow<TextField>(includeInactive: true) is { } price)
        {
            // Hidden first, so that its new text is not taken for the designer's.
            price.Transform.Parent!.Owner.IsActive = false;
            price.Text = DefaultPrice;
        }
        ShowParts(true);
        Transform.LocalScale = Vector3.One;
        Transform.Position = target.Position;
        movableChild?.LocalPosition = Vector3.Zero;
        movableChild?.Position += isOnFarHalf ? -distanceOffsetFromTargetDown : distanceOffsetFromTargetUp;
        targetMark?.Position = VisibleMiddle(target);
        CheckButtonsToActivate();
    }

    /// <summary>What was dropped into a layer and holds the target, as a bolt holds its variants and a pin its screw.</summary>
    private static Transform PlacedPiece(Transform target)
    {
        if (target.FindAbove<LayersManager>(needed: false) is not { } layers)
            return target;
        var piece = target;
        while (piece.Parent is { } parent && parent.Parent is { } layer && layer != layers.Transform)
            piece = parent;
        return piece;
    }

    /// <summary>
    /// The middle of the target's part of an upright line on the screen, through its centre or else through the pointer. The
    /// piece above a nut hides its top, over which the centre of the nut lies.
    /// </summary>
    private static Vector3 VisibleMiddle(Transform target)
    {
        if (Camera.Main is not { } camera)
            return target.Position;
        var start = camera.WorldToScreen(target.Position);
        if (!Shows(start, out _))
            start = Pointer.Position;
        if (!Shows(start, out _))
            return target.Position;
        var (low, high) = (start.Y, start.Y);
        while (low > 0 && Shows(start with { Y = low - 1 }, out _))
            low--;
        while (high < Screen.Size.Y && Shows(start with { Y = high + 1 }, out _))
            high++;
        return Shows(start with { Y = (low + high) / 2 }, out var middle) ? middle : target.Position;

        bool Shows(Vector2 pixel, out Vector3 point)
        {
            var isHit = Physics.Raycast(camera.ScreenRay(pixel), out var hit, camera.Far) && hit.Transform.IsWithin(target);
            point = hit.Point;
            return isHit;
        }
    }

    private void ShowParts(bool isShown)
    {
        foreach (var part in Transform.Children)
            part.Owner.IsActive = isShown;
    }

    private void CoverColor(bool isCovered)
    {
        if (Target?.Get<HideColor>() is not { } cover)
            return;
        cover.isHidingColor = isCovered;
        cover.UpdateColorHider();
        HidePopup();
    }

    private void Block(OccupiedGrid.LockType marker)
    {
        PressedButton_Free();
        if (Target?.Get<OccupiedGrid>() is { } cell)
            (cell.lockType, cell.setGridOccupied) = (marker, true);
    }
}
