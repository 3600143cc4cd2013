namespace Morvelle.App;

/// <summary>What the command line asked for.</summary>
internal sealed record RunOptions(
    WorldOptions Game,
    string? DataFolder,
    int? Seed,
    Vector2? Size,
    bool Verbose,
    int? Frames,
    string? Screenshot);
