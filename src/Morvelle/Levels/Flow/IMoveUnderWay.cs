namespace Morvelle.Levels;

/// <summary>A piece whose move may still collect something after it was paid for, such as an arrow cube.</summary>
public interface IMoveUnderWay
{
    bool IsUnderWay { get; }
}
