namespace Morvelle.App;

/// <summary>What the command line asked for.</summary>
internal sealed record RunOptions(
    WorldOptions Game,
    IEnumerable<Func<Faults>> Rehearsals,
    string? DataFolder,
    int? Seed,
    Vector2? Size,
    bool Verbose,
    int? Frames,
    string? Screenshot);
