/*
 * Renders notes into sample buffers by adding them together. Compose works out the length and
 * passes on to Loop, which gives Sound a callback that plays each note into the samples it
 * receives. Play shapes a note by timbre, from sine partials or from BandNoise, whose filter state
 * belongs to that one note.
 */
namespace Content.Sounds;

/// <summary>Turns notes into sounds.</summary>
public static class Synth
{
    private const float MiddleC = 261.626f;

    /// <summary>Long enough that no note starts with a click.</summary>
    private const float Attack = 0.004f;

    /// <summary>
    /// Throws on an empty sequence, because Max has nothing to compare.
    /// </summary>
    public static Sound Compose(string name, params IEnumerable<Note> notes) =>
        Loop(name, notes.Max(note => note.At + note.Length), notes);

    /// <summary>A sound of a set length in which notes that ring past the end come in again at the start.</summary>
    public static Sound Loop(string name, float length, IEnumerable<Note> notes) => new(name, length, samples =>
    {
        foreach (var note in notes)
            Play(note, samples);
    });

    private static void Play(Note note, float[] samples)
    {
        var (first, count) = ((int)(note.At * Sound.SampleRate), (int)(note.Length * Sound.SampleRate));
        // Seeded by the start sample, so a sound renders the same each time.
        var noise = new BandNoise(seed: first);
        var cyclesPerSample = MiddleC * Math.Pow(2, note.Pitch / 12) / Sound.SampleRate;
        // Multiplied in once per sample, this reaches the full bend after count samples: a Bend of
        // 12 ends at twice the frequency.
        var slide = Math.Pow(2, note.Bend / 12 / count);
        var cycles = 0.0;
        for (var i = 0; i < count; i++, cycles += cyclesPerSample, cyclesPerSample *= slide)
        {
            var progress = (float)i / count;
            var swell = MathF.Sin(MathF.PI * progress);
            var strike = Math.Min(i / (Attack * Sound.SampleRate), 1) * MathF.Exp(-4 * progress) * (1 - progress);
            // The switch binds tighter than the product, so the volume scales its result. The
            // index wraps round: the last pad of Music.Theme rings 0.75 seconds into the start.
            samples[(first + i) % samples.Length] += note.Volume * note.Timbre switch
            {
                Timbre.Bubble => strike * Partial(1),
                Timbre.Marimba => strike * (Partial(1) + 0.35f * strike * strike * Partial(4)),
                Timbre.Bell => strike * (0.75f * Partial(1) + 0.25f * Partial(2) + 0.2f * strike * Partial(3.01)),
                Timbre.Pad => swell * (0.5f * Partial(1) + 0.35f * Partial(1.004) + 0.1f * Partial(2)),
                Timbre.Knock => strike * noise.Next(cyclesPerSample),
                _ => swell * swell * noise.Next(cyclesPerSample),
            };
        }

        // The phase is cut to one cycle in double before the cast, which keeps long notes precise.
        float Partial(double multiple) => MathF.Sin(MathF.Tau * (float)(cycles * multiple % 1));
    }

    /// <summary>White noise through a resonant band-pass filter, about as loud at any pitch.</summary>
    private sealed class BandNoise(int seed)
    {
        private const float Damping = 0.7f;

        private readonly Random random = new(seed);
        private float low;
        private float band;

        public float Next(double cyclesPerSample)
        {
            // Capped at 1 so that the filter stays stable at high pitches.
            var tuning = Math.Min(MathF.Tau * (float)cyclesPerSample, 1);
            low += tuning * band;
            band += tuning * (2 * random.NextSingle() - 1 - low - Damping * band);
            return 0.6f * band / MathF.Sqrt(tuning);
        }
    }
}
