namespace Content.Sounds;

/// <summary>One note of a sound.</summary>
/// <param name="Pitch">Semitones above middle C. The game is in C major.</param>
/// <param name="Length">Seconds until it has died away.</param>
/// <param name="At">Seconds from the start of the sound.</param>
/// <param name="Bend">Semitones by which it slides while it lasts.</param>
public readonly record struct Note(Timbre Timbre, float Pitch, float Length, float Volume = 0.3f, float At = 0, float Bend = 0)
{
    /// <summary>This note once for each pitch, <paramref name="step"/> seconds apart; the pitches count from its own.</summary>
    public IEnumerable<Note> Run(float step, params float[] pitches)
    {
        var first = this;
        return pitches.Select((pitch, i) => first with { Pitch = first.Pitch + pitch, At = first.At + i * step });
    }
}
