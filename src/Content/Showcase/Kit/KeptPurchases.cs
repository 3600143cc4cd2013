using Morvelle.Board;
using Morvelle.Levels;

namespace Content.Showcase.Kit;

/// <summary>
/// What the player bought with coins on a level stays bought through a replay or a quit, until the level is cleared: the
/// level's first board comes back with those cells open, and nothing is paid again.
/// </summary>
internal sealed class KeptPurchases : Component
{
    /// <summary>The preference that lists the bought panels, by their order in the level.</summary>
    public string Key { get; set; } = "";

    private readonly List<UnlockableGrid> panels = [];

    /// <summary>The play of the level is over: its next play starts with everything for sale again.</summary>
    public void ForgetIfShown()
    {
        if (Owner.IsActive && Preferences.GetString(Key) != "")
            Preferences.SetString(Key, "");
    }

    protected override void OnFirstFrame()
    {
        // A copy in a level creator is no level in play.
        if (FindAbove<ILevelCreator>(needed: false) is not null)
        {
            Enabled = false;
            return;
        }

        panels.AddRange(AllBelow<UnlockableGrid>(includeInactive: true));
        foreach (var (index, panel) in panels.Index())
            panel.OnPurchased.Bind(this, index, static (kept, bought) => kept.Remember(bought));
    }

    /// <summary>Buys again what was bought, once every panel has woken and holds back the dearer ones.</summary>
    protected override void OnFrame()
    {
        Enabled = false;
        foreach (var index in Bought())
            panels.ElementAtOrDefault(index)?.IfAlive?.OnPurchased.Raise();
    }

    private void Remember(int index)
    {
        if (!Bought().Contains(index))
            Preferences.SetString(Key, string.Join(' ', Bought().Append(index)));
    }

    private List<int> Bought() =>
        [.. Preferences.GetString(Key).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(static word => int.TryParse(word, out var index) ? index : -1).Where(static index => index >= 0)];
}
