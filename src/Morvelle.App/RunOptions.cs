namespace Morvelle.App;

/// <summary>What the command line asked for.</summary>
/// <param name="Rehearsals">Played once the first picture is up.</param>
/// <param name="WarmUps">Built beside the game's own scene while it is built.</param>
internal sealed record RunOptions(
    WorldOptions Game,
    IEnumerable<Func<Faults>> Rehearsals,
    IEnumerable<Func<Faults>> WarmUps,
    string? DataFolder,
    int? Seed,
    Vector2? Size,
    bool Verbose,
    int? Frames,
    string? Screenshot);
