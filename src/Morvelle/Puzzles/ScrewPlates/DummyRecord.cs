namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>A plate's note that a dummy holds one of its hinges while the screw is out.</summary>
internal sealed record DummyRecord(
    SceneObject currentDummyScrewObject,
    SceneObject currentlyReplacedScrewObject,
    Hinge currentHingeJoint);
