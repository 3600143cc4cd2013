namespace Content.Showcase.Kit;

/// <summary>
/// Catches the presses that follow a tap at its place in quick succession. A double or triple tap on a piece that leaves thus
/// spends one move, and touches nothing that the leaving piece uncovers or that slides in under the finger.
/// </summary>
public sealed class TapShield : Component, IPointerListener
{
    /// <summary>Longer than the gap between the taps of a double tap, and renewed by each press that the shield catches.</summary>
    private const float HoldSeconds = 0.4f;

    /// <summary>Reference units: wider than a finger slips between two taps, narrower than two screws lie apart.</summary>
    private static readonly Vector2 Reach = new(44);

    /// <summary>A shield on a canvas, down until it is raised.</summary>
    public static TapShield AddTo(SceneObject screen)
    {
        var shield = screen.AddChild("Tap Shield");
        shield.Add(new Image { Size = Reach, BlocksPointer = true, Enabled = false });
        return shield.Add<TapShield>();
    }

    /// <summary>Puts the shield up where the pointer is.</summary>
    public void Raise()
    {
        Transform.Position = new Vector3(Pointer.Position, 0);
        Hold();
    }

    public void OnPointerPressed() => Hold();

    private void Hold()
    {
        Require<Image>().Enabled = true;
        CancelCalls(Lower);
        CallAfter(HoldSeconds, Lower);
    }

    private void Lower() => Require<Image>().Enabled = false;
}
