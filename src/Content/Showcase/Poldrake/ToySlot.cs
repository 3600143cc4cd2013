namespace Content.Showcase.Poldrake;

/// <summary>A place for a screw on a part of a toy.</summary>
/// <param name="Spot">Where the screw's seat is, and the way that it faces, in the toy's space.</param>
/// <param name="Hiders">The parts, by their place in the toy's list, that the screw's head is inside.</param>
internal sealed record ToySlot(Ray Spot, int[] Hiders);
