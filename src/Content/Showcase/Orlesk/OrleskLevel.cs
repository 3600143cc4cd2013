namespace Content.Showcase.Orlesk;

/// <param name="Middle">A colour letter for each column, a dot where there is no box; likewise <paramref name="Bottom"/>.</param>
/// <param name="Bays">The slots of the front line.</param>
/// <param name="Deal">The seed from which the cans are dealt to the belts.</param>
internal sealed record OrleskLevel(string Middle, string Bottom, int Bays, int Belts, int Deal, string Hint);
