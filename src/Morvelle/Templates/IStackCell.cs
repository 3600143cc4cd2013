namespace Morvelle.Templates;

/// <summary>A cell whose children are a stack of pieces. The board's <c>CheckNeighbours</c> answers it.</summary>
public interface IStackCell
{
    Transform Transform { get; }

    /// <summary>How many pieces of one colour make a full run.</summary>
    int MatchCount { get; }
}
