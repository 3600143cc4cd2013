using Morvelle.Templates;

namespace Morvelle.Feedback;

/// <summary>
/// A 3D object that can be pressed, perhaps only so often. With a colour it also answers hovering and right clicks.
/// </summary>
public sealed class PhysicalButton : Component, IPointerListener
{
    public readonly SceneEvent OnButtonPressed = new();
    public ClipPlayer? anim;
    public bool onlyHighlightInLevelCreatorMode;
    public Color highlightColor;

    /// <summary>Whether presses use up <see cref="currentValue"/>.</summary>
    public bool needValueToPress;

    public int countOfValueAtStart = 3;
    public int currentValue = 3;
    public TextElement? valueText;
    public readonly SceneEvent OnValueRanOut = new();
    public readonly SceneEvent OnRightMousePressed = new();

    /// <summary>Whether the button gives way to <see cref="dealUI"/> on the screen.</summary>
    public bool isUsingDealUI;

    public SceneObject? dealUI;
    public ShowcaseParent? showcaseParent;

    /// <summary>
    /// Whether the pointer came over the button while the template carried an object, and has not left: an object dropped
    /// under a still pointer was entered while it was carried, and its hover begins when the carrying ends.
    /// </summary>
    private bool isEnteringWhenPlaced;

    /// <summary>
    /// Whether the pointer is over the button. A right click asks this and not the highlight, which whatever recolours the
    /// button under a still pointer, as a brush does, takes away.
    /// </summary>
    private bool isHovered;

    /// <summary>Whether the pointer lights the button here: some light only in the level creator.</summary>
    private bool IsHighlighted => !onlyHighlightInLevelCreatorMode || showcaseParent is { isInGameMode: false };

    /// <summary>The colour that the pointer may change just now.</summary>
    private ColorManager? Tintable => IsPlacingAnObject(Transform) ? null : Get<ColorManager>();

    public void PressButton()
    {
        Log.Info("Pressed Physical Button..");
        anim.IfAlive?.Play();
        if (needValueToPress)
        {
            if (currentValue <= 0)
                return;

            ShowValue(currentValue - 1);
            if (currentValue == 0)
                OnValueRanOut.Raise();
        }
        OnButtonPressed.Raise();
    }

    public void ChooseDealButtonAppearance()
    {
        var isShown = !isUsingDealUI;
        var surroundings = Transform.Parent ?? Transform;
        dealUI.IfAlive?.IsActive = isUsingDealUI;
        EnableAllBelow<MeshRenderer>(isShown);
        surroundings.EnableAllBelow<TextElement>(isShown);
        surroundings.EnableAllBelow<SpriteRenderer>(isShown);
        Get<Collider>()?.Enabled = isShown;
    }

    public void ActivateClickedOnPopup() => Singleton.Find<IOptionsPopup>()?.ClickedOnObject(Transform);

    /// <summary>Whether the level creator of the target's template is carrying an object.</summary>
    public bool IsPlacingAnObject(Transform target) =>
        target.FindAbove<ShowcaseParent>()?.FindBelow<IObjectPlacer>()?.IsPlacingObject() == true;

    public void OnPointerPressed()
    {
        if (!IsPlacingAnObject(Transform))
            PressButton();
    }

    public void OnPointerEntered()
    {
        (isHovered, isEnteringWhenPlaced) = (true, IsPlacingAnObject(Transform));
        if (Tintable is not { } color)
            return;

        Log.Info("Mouse Over Element");
        color.SetCurrentColorAsDefault();
        if (IsHighlighted)
            color.ChangeColor(highlightColor);
    }

    public void OnPointerExited()
    {
        (isHovered, isEnteringWhenPlaced) = (false, false);
        Tintable?.ResetColorToDefault();
    }

    protected override void OnFirstFrame()
    {
        showcaseParent = FindAbove<ShowcaseParent>();
        ShowValue(countOfValueAtStart);
        ChooseDealButtonAppearance();
        anim = Get<ClipPlayer>();
    }

    /// <summary>The pointer's leaving is not told to a button that is out of play.</summary>
    protected override void OnDisabled() => (isHovered, isEnteringWhenPlaced) = (false, false);

    protected override void OnFrame()
    {
        if (isEnteringWhenPlaced && !IsPlacingAnObject(Transform))
            OnPointerEntered();
        if (!Pointer.WasReleased(PointerButton.Secondary) || !isHovered || !IsHighlighted || Tintable is not { } color)
            return;

        color.ResetColorToDefault();
        Log.Info("PressedRightMouse");
        OnRightMousePressed.Raise();
    }

    private void ShowValue(int value)
    {
        currentValue = value;
        valueText?.Text = $"{value}";
    }
}
