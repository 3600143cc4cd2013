namespace Morvelle.Board;

/// <summary>Marks a piece as a target of the hammer: a tap hands it to the running skill.</summary>
public sealed class ClickableByHammer : Component, IPointerListener
{
    public void OnPointerReleased() => Singleton.Find<IRunningSkill>()?.SpawnHammer(Transform);
}
