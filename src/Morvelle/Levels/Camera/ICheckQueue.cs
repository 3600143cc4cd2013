namespace Morvelle.Levels;

/// <summary>
/// Work that runs only while the camera shows its template. The board's <c>CheckNeighboursQueue</c> answers it.
/// </summary>
public interface ICheckQueue
{
    Transform Transform { get; }

    bool Enabled { get; set; }
}
