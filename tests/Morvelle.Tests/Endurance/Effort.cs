namespace Morvelle.Tests;

/// <summary>How hard the endurance tests try. The suite's own run is short; environment variables ask for more.</summary>
public static class Effort
{
    /// <summary>Game minutes for each monkey.</summary>
    public static int Minutes { get; } = Setting("MORVELLE_MONKEY_MINUTES") ?? 2;

    public static int FirstSeed { get; } = Setting("MORVELLE_MONKEY_SEED") ?? 0;

    public static int Kills { get; } = Setting("MORVELLE_KILLS") ?? 2;

    private static int? Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}
