namespace Morvelle.Tests;

/// <summary>The game did not let the player do what was asked, or one of its components failed.</summary>
public sealed class PlaytestException(string message) : Exception(message);
