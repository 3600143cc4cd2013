namespace Stage;

/// <summary>Everything that a world is given from outside.</summary>
public sealed record WorldOptions
{
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public int FirstScene { get; init; }

    /// <summary>Runs before the first scene is built: the place to register ports with <see cref="Singleton"/>.</summary>
    public Action? BeforeFirstScene { get; init; }

    public Action? AfterFirstScene { get; init; }

    public int Seed { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IDevice? Device { get; init; }

    public Platform Platform { get; init; }

    public string Identifier { get; init; } = "";

    public string? DataFolder { get; init; }

    /// <summary>Stays its giver's to close. Without one the world starts with an empty store in memory.</summary>
    public PreferenceStore? Preferences { get; init; }

    /// <summary>A mixer that something already listens to; without one the world makes its own.</summary>
    public AudioMixer? Mixer { get; init; }

    public bool IsDevelopmentRun { get; init; }

    /// <summary>Where the diagnostic log goes; without one it is off from the start.</summary>
    public TextWriter? LogOutput { get; init; }

    public TextWriter Errors { get; init; } = Console.Error;
}
