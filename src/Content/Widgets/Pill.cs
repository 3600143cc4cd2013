namespace Content.Widgets;

/// <summary>The parts of a counter that a scene binds.</summary>
public sealed record Pill(SceneObject Root, Image Icon, Label Label, Button? Button);
