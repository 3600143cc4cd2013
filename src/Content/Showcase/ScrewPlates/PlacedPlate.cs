namespace Content.Showcase.ScrewPlates;

/// <summary>A plate of a level, cut to fit the screws that go through it.</summary>
/// <param name="Screws">Their letters. The plate's x axis runs from the first to the second.</param>
internal sealed record PlacedPlate(Func<Vector2[], PlateShape> Shape, string Screws, int Layer, Color Color);
