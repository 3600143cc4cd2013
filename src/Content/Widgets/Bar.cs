namespace Content.Widgets;

/// <summary>The parts of a progress bar that a scene binds.</summary>
public sealed record Bar(SceneObject Root, Image Fill, Label Label);
