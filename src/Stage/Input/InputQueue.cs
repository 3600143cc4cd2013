namespace Stage;

/// <summary>
/// Where a host puts what the player does. Each frame takes events until one would hide another, so a press and its release
/// never share a frame, each happens where the pointer was, and none is dropped. A release waits for the frame after a move
/// of the held pointer, so that a drag sees the place where it was let go.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> pending = new();
    private SwitchBank buttons;
    private SwitchBank keys;
    private bool heldPointerMoved;

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
        Focus,
    }

    public bool IsEmpty => pending.Count == 0;

    internal ref readonly SwitchBank Buttons => ref buttons;

    internal ref readonly SwitchBank Keys => ref keys;

    /// <summary>Off screen until the pointer first moves.</summary>
    internal Vector2 Position { get; private set; } = new(-1, -1);

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    internal bool IsOverUi { get; set; }

    /// <summary>The field that has taken the keyboard from the game.</summary>
    internal TextField? Typist { get; set; }

    internal bool MultiTouch { get; set; } = true;

    /// <param name="position">Pixels from the bottom left.</param>
    public void MovePointer(Vector2 position) => pending.Enqueue(new(Kind.Move, Value: position));

    public void SetButton(PointerButton button, bool down) => pending.Enqueue(new(Kind.Button, (int)button, down));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => pending.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    public void SetKey(Key key, bool down) => pending.Enqueue(new(Kind.Key, (int)key, down));

    public void Type(string text) => pending.Enqueue(new(Kind.Text, Text: text));

    public void SetFocus(bool focused) => pending.Enqueue(new(Kind.Focus, IsOn: focused));

    internal void BeginFrame()
    {
        buttons.BeginFrame();
        keys.BeginFrame();
        (Wheel, Typed, heldPointerMoved) = (0, "", false);
        while (pending.TryPeek(out var next) && FitsThisFrame(next))
            Take(pending.Dequeue());
    }

    private bool FitsThisFrame(in Event next) => next.Kind switch
    {
        Kind.Move => !buttons.AnyChanged,
        Kind.Button => !buttons.AnyChanged && !(heldPointerMoved && !next.IsOn),
        Kind.Wheel => Wheel == 0,
        Kind.Key => !keys.HasChanged(next.Index) && Typed.Length == 0,
        Kind.Text => !keys.AnyChanged,
        _ => true,
    };

    private void Take(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                heldPointerMoved |= buttons.AnyHeld && next.Value != Position;
                Position = next.Value;
                break;
            case Kind.Button:
                buttons.Set(next.Index, next.IsOn);
                break;
            case Kind.Wheel:
                Wheel = next.Value.Y;
                break;
            case Kind.Key:
                keys.Set(next.Index, next.IsOn);
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
            case Kind.Focus:
                foreach (var component in Scene.FindAll<IFocusListener>().Cast<Component>())
                    component.Guard(((IFocusListener)component, next.IsOn), static s => s.Item1.OnFocusChanged(s.IsOn));
                break;
        }
    }

    private readonly record struct Event(Kind Kind, int Index = 0, bool IsOn = false, Vector2 Value = default, string Text = "");
}
