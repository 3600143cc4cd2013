namespace Stage;

/// <summary>
/// A line of text to type in. A click selects all of it and takes the keyboard from the game, until Enter, Escape or a press
/// elsewhere ends the edit.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinksPerSecond = 1.2f;
    private const float CaretWidth = 2;
    private const float SelectionOpacity = 0.3f;

    private bool isAllSelected;

    public TextField() => Bounce = 0;

    /// <summary>Shows the text, aligned left.</summary>
    public Label? Label { get; set; }

    /// <summary>A child of the label, which marks the end of the text or the selection.</summary>
    public Image? Caret { get; set; }

    public int MaxLength { get; set; } = 32;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            if (IsRunning)
                OnChanged.Raise();
        }
    } = "";

    /// <summary>Raised when the player or code changes a running field's text.</summary>
    public SceneEvent OnChanged { get; } = new();

    public SceneEvent OnEditEnded { get; } = new();

    public bool IsEditing => Input.Typist == this;

    private InputQueue Input => Owner.World.Input;

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsEditing)
            Input.Typist = null;
    }

    protected override void OnFrame()
    {
        if (IsEditing)
            Edit();
        Show();
    }

    private protected override void OnClicked() => (Input.Typist, isAllSelected) = (this, true);

    private void Edit()
    {
        if (WasPressed(Key.Enter) || WasPressed(Key.Escape) || Pointer.WasPressed() && !Require<Image>().Covers(Pointer.Position))
        {
            Input.Typist = null;
            OnEditEnded.Raise();
        }
        else if (WasPressed(Key.Backspace))
        {
            Replace(isAllSelected || Text.Length == 0 ? "" : Text[..^1]);
        }
        else if (Keyboard.Typed.Length > 0)
        {
            Replace((isAllSelected ? "" : Text) + Keyboard.Typed);
        }
    }

    private bool WasPressed(Key key) => Input.Keys.WasPressed((int)key);

    private void Replace(string text)
    {
        isAllSelected = false;
        Text = text[..Math.Min(text.Length, MaxLength)];
    }

    private void Show()
    {
        Label?.Text = Text;
        if (Label is null || Caret is null || !IsRunning)
            return;

        Caret.Enabled = IsEditing && (isAllSelected || Time.RealNow * BlinksPerSecond % 1 < 0.5);
        if (!Caret.Enabled)
            return;

        var end = Label.Measure(Label.Box).X + 2 * CaretWidth;
        var width = isAllSelected ? end + CaretWidth : CaretWidth;
        Caret.Size = Caret.Size with { X = width };
        Caret.Color = Caret.Color.WithAlpha(isAllSelected ? SelectionOpacity : 1);
        Caret.Transform.LocalPosition = new(end - (Label.Box.X + width) / 2, 0, 0);
    }
}
