namespace Stage;

/// <summary>
/// Changes how a branch of a canvas is drawn, and nothing else: transforms stay free for tweens, and what can be pressed does
/// not slip from under the pointer.
/// </summary>
internal interface IBranchLook
{
    Color Tint { get; }

    float Zoom { get; }
}
