namespace Stage;

/// <summary>
/// A scene's name and the function that builds it. Its place in <see cref="WorldOptions.Scenes"/> is its index.
/// </summary>
public sealed record SceneDefinition(string Name, Action Build);
