namespace Stage;

/// <summary>
/// A character's outline (none for a blank) and how far it moves the pen, in ems from its start on the baseline.
/// </summary>
internal sealed record Glyph(int Index, float Advance, Shape? Shape);
