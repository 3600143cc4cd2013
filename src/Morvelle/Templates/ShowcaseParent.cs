namespace Morvelle.Templates;

/// <summary>
/// The root of one puzzle template, which its parts find among their ancestors. What it answers about them (is anything
/// jumping, spinning or lifted) is written as extension members in the rooms that know those parts.
/// </summary>
public sealed class ShowcaseParent : Component
{
    /// <summary>A stack that refuses the lifted run has its own run lifted, in place of the refusal animation.</summary>
    public bool ifFailedThenSelectOtherStack;

    /// <summary>False while the level creator edits the template.</summary>
    public bool isInGameMode = true;

    public void SetGameMode(bool isGameMode) => isInGameMode = isGameMode;

    public bool IsInGameMode() => isInGameMode;
}
