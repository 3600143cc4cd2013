namespace Stage;

/// <summary>What the player operates on a canvas, through its object's image. It answers the pointer in motion.</summary>
public abstract class Control : Component, IPointerListener, IBranchLook
{
    private const float HoverZoom = 0.035f;
    private const float PressZoom = -0.08f;
    private const float PressShade = 0.93f;

    private Spring swell;
    private bool isHovered;
    private bool isHeld;

    public bool Interactable { get; set; } = true;

    /// <summary>Raised by a click while the control is not interactable, so that the refusal can be answered.</summary>
    public SceneEvent OnRefused { get; } = new();

    /// <summary>Multiplies the colours of the control while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.76f, 0.76f);

    /// <summary>How strongly the control swells under the pointer and gives way when pressed; 0 keeps it still.</summary>
    public float Bounce { get; set; } = 1;

    Color IBranchLook.Tint => !Interactable ? DisabledTint : isHeld ? Color.White.Darker(1 - PressShade) : Color.White;

    float IBranchLook.Zoom => 1 + swell.Value * Bounce;

    private bool IsUsable => Interactable && IsRunning;

    void IPointerListener.OnPointerEntered() => Feel(hovered: true, isHeld);

    void IPointerListener.OnPointerExited() => Feel(hovered: false, isHeld);

    void IPointerListener.OnPointerReleased() => Feel(isHovered, held: false);

    void IPointerListener.OnPointerPressed()
    {
        if (!IsUsable)
            return;

        Feel(isHovered, held: true);
        OnHeld();
    }

    void IPointerListener.OnPointerDragged()
    {
        if (IsUsable && isHeld)
            OnHeld();
    }

    void IPointerListener.OnPointerClicked()
    {
        if (IsRunning && !Interactable)
            OnRefused.Raise();
        if (!IsUsable)
            return;

        FindAbove<Canvas>()?.OnControlUsed.Raise();
        OnClicked();
    }

    protected override void OnCreated() => Get<Image>()?.BlocksPointer = true;

    protected override void OnDisabled() => (swell, isHovered, isHeld) = (default, false, false);

    /// <summary>Each frame of a press, the first included.</summary>
    private protected virtual void OnHeld()
    {
    }

    private protected virtual void OnClicked()
    {
    }

    private void Feel(bool hovered, bool held)
    {
        (isHovered, isHeld) = (hovered, held);

        // A tap can be over before a picture is drawn, so the press shows at once and only the way back takes time.
        swell = held && hovered ? Spring.At(PressZoom) : swell.Towards(hovered && IsUsable ? HoverZoom : 0);
    }
}
