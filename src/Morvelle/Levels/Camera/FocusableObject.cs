namespace Morvelle.Levels;

/// <summary>A view that the showcase camera can rest on; its child "CamHolder" says where.</summary>
public sealed class FocusableObject : Component
{
    public const string HolderName = "CamHolder";

    /// <summary>The common ancestor of all the views that next and previous step through.</summary>
    public Transform? parentOfHolderOfOtherFocusableObjects;

    public bool isFocusedOnThisAtStart;
    public int categoryIndex;
    public Transform? currentCamHolder;

    /// <summary>Raised when the camera sets out for this view from another one, or starts on it.</summary>
    public readonly SceneEvent OnEntered = new();

    public readonly SceneEvent OnLeft = new();

    public Transform? GetCurrentCamHolder() => currentCamHolder;

    /// <summary>The next view's holder; none at the end of the list.</summary>
    public Transform? GetNextFocusableObject() => HolderOfNeighbour(1);

    /// <summary>The previous view's holder; none at the start of the list.</summary>
    public Transform? GetPreviousFocusableObject() => HolderOfNeighbour(-1);

    protected override void OnCreated() => currentCamHolder = Transform.Child(HolderName);

    protected override void OnFirstFrame()
    {
        if (isFocusedOnThisAtStart)
            MainCameraController.Instance?.FocusOnObject(currentCamHolder);
    }

    private Transform? HolderOfNeighbour(int step)
    {
        var views = parentOfHolderOfOtherFocusableObjects?.AllBelow<FocusableObject>().ToList();
        return views?.ElementAtOrDefault(views.IndexOf(this) + step)?.Transform.Child(HolderName);
    }
}
