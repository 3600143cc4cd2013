namespace Morvelle.Board;

/// <summary>A part of a turnable assembly that can be on its way out, and then does not count for the pivot.</summary>
public interface IMovingPart
{
    bool IsMoving();
}
