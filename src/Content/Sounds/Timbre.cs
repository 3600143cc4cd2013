namespace Content.Sounds;

/// <summary>The instruments of the synthesiser.</summary>
public enum Timbre
{
    /// <summary>A round blip, for taps and hops.</summary>
    Bubble,

    /// <summary>A wooden bar.</summary>
    Marimba,

    /// <summary>Bright and ringing, for coins and rewards.</summary>
    Bell,

    /// <summary>Swells in and out, for chords under the music.</summary>
    Pad,

    /// <summary>Noise round the pitch that dies away at once: a knock, a click or a crunch.</summary>
    Knock,

    /// <summary>Noise round the pitch that swells in and out.</summary>
    Air,
}
