namespace Morvelle.Board;

/// <summary>Fails a level that has run out of free places. Whatever ends a move asks the nearest one above it.</summary>
public interface IFreeSlotCheck
{
    void CheckIfAnyTargetIsFree();
}
