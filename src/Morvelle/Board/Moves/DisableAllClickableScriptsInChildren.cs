namespace Morvelle.Board;

/// <summary>Makes a branch mere decoration: nothing in it can be tapped to send it.</summary>
public sealed class DisableAllClickableScriptsInChildren : Component
{
    protected override void OnCreated()
    {
        foreach (var clickable in AllBelow<Clickable>(includeInactive: true))
            clickable.Remove();
    }
}
