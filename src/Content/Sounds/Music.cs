using static Content.Sounds.Timbre;

namespace Content.Sounds;

/// <summary>The quiet loop behind the coin game: sixteen bars of marimba over soft chords.</summary>
public static class Music
{
    /// <summary>Seconds, at 96 beats a minute.</summary>
    private const float Beat = 0.625f;

    private const float Bar = 4 * Beat;

    /// <summary>C, A minor, F and G; the first note of each is the bass.</summary>
    private static readonly float[][] Chords = [[-12, 0, 4, 7], [-15, 0, 4, 9], [-19, 0, 5, 9], [-17, -1, 2, 7]];

    /// <summary>Eight quavers a bar, as steps of the scale; a dot is a rest.</summary>
    private static readonly string[] Tune =
    [
        "3.5.8.5.", "6..53...", "4.6.8.6.", "5..32...",
        "3.5.8.9.", "8..65...", "6.5.4.3.", "2...5...",
        "........", "..3.5.6.", "........", "..2.3.5.",
        "8.5.3.5.", "6.8.6.3.", "4..68.6.", "5.3.2...",
    ];

    private static readonly float[] Scale = [0, 2, 4, 5, 7, 9, 11, 12, 14];

    public static Sound Theme { get; } = Synth.Loop("music", Tune.Length * Bar, Tune.SelectMany(NotesOfBar));

    private static IEnumerable<Note> NotesOfBar(string melody, int bar)
    {
        var (start, chord) = (bar * Bar, Chords[bar % Chords.Length]);
        return
        [
            .. new Note(Pad, 0, 1.3f * Bar, 0.014f, start).Run(0, chord[1..]),
            .. new Note(Bubble, chord[0], 2.5f * Beat, 0.07f, start).Run(1.5f * Beat, 0, 7, 0),
            .. new Note(Knock, 52, 0.06f, 0.006f, start + Beat / 2).Run(Beat, 0, 0, 0, 0),
            .. melody.Index()
                .Where(quaver => quaver.Item != '.')
                .Select(quaver => (Pitch: 12 + Scale[quaver.Item - '1'], At: start + quaver.Index * Beat / 2))
                .Select(quaver => new Note(Marimba, quaver.Pitch, 1.1f, 0.038f, quaver.At)),
        ];
    }
}
