namespace Morvelle.Board;

/// <summary>The skill that waits for its target, registered as a <see cref="Singleton"/> for as long as it does.</summary>
public interface IRunningSkill
{
    void SpawnHammer(Transform clickedPiece);
}
