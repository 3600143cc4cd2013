namespace Morvelle.Levels;

/// <summary>
/// A piece whose move may still collect something after it was paid for. The arrow-block puzzle's <c>Block</c> and
/// <c>MovableObject</c> answer it.
/// </summary>
public interface IMoveUnderWay
{
    bool IsUnderWay { get; }
}
