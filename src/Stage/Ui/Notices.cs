using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>
/// Short texts that the player must read, whatever scene is up: a link that nothing opens, progress that cannot be saved. A
/// notice board in the scene shows them one after another; until it takes them, they wait.
/// </summary>
public static class Notices
{
    private static readonly Slot<List<string>> Waiting = new(static () => []);

    /// <summary>Adds a notice, unless the same one is still waiting.</summary>
    public static void Post(string text)
    {
        if (!Waiting.Value.Contains(text))
            Waiting.Value.Add(text);
    }

    /// <summary>Takes the oldest notice.</summary>
    public static bool TryTake([NotNullWhen(true)] out string? text)
    {
        var waiting = Waiting.Value;
        text = waiting.Count > 0 ? waiting[0] : null;
        if (text is not null)
            waiting.RemoveAt(0);
        return text is not null;
    }

    /// <summary>Takes this notice if it is waiting: one that is up already need not come again.</summary>
    public static bool TryTake(string text) => Waiting.Value.Remove(text);
}
