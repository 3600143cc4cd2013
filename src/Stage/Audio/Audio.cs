namespace Stage;

/// <summary>What the current world sounds like.</summary>
public static class Audio
{
    public static AudioMixer Mixer => World.Current.Mixer;

    /// <summary>While off nothing is heard, though sources play on. Every scene starts with it on.</summary>
    public static bool ListenerEnabled
    {
        get => Mixer.ListenerEnabled;
        set => Mixer.ListenerEnabled = value;
    }
}
