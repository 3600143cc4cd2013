using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>
/// Short texts that the player must read, whatever scene is up: a link that nothing opens, progress that cannot be saved. A
/// notice board in the scene shows them one after another; until it takes them, they wait.
/// </summary>
public static class Notices
{
    private static readonly Slot<Queue<string>> Waiting = new(static () => new());

    /// <summary>Adds a notice, unless the same one is still waiting.</summary>
    public static void Post(string text)
    {
        if (!Waiting.Value.Contains(text))
            Waiting.Value.Enqueue(text);
    }

    public static bool TryTake([NotNullWhen(true)] out string? text) => Waiting.Value.TryDequeue(out text);
}
