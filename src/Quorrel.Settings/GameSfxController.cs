/*
 * Holds three switches, each as a public state field, a stored preference and an applied effect: a
 * mixer level for music and sound, a flag for vibration. OnCreated registers the controller, and
 * OnFirstFrame later restores fields and effects from the preferences. After that a caller such as
 * GameSetting sets the field and calls the matching Change method, which updates the effect and
 * the preference. The vibration methods all pass through Vibrate, which checks the flag.
 */
namespace Quorrel.Settings;

/// <summary>Keeps the music, sound and vibration switches across launches, and vibrates while that is allowed.</summary>
public sealed class GameSfxController : Component
{
    /// <summary>
    /// Names both the preference and the mixer level, as SoundKey does, so renaming it loses the
    /// stored choice and addresses another level.
    /// </summary>
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";
    public const string VibrationKey = "Vibration";

    public AudioMixer audioMixer = Audio.Mixer;
    /// <summary>
    /// Until OnFirstFrame restores them, these fields start as Pause, so code that finds the
    /// controller earlier sees everything off.
    /// </summary>
    public GameSfxState gameSoundSfx = GameSfxState.Pause;
    public GameSfxState gameMusicSfx = GameSfxState.Pause;
    public GameSfxState gameVibration = GameSfxState.Pause;

    /// <summary>
    /// Vibrate checks this copy, so assigning gameVibration alone has no effect on it until
    /// ChangeGameVibrationState or CheckGameSfxState runs.
    /// </summary>
    private bool _vibrationStatus;

    /// <summary>Off or on; the preferences hold these numbers.</summary>
    public enum GameSfxState
    {
        Pause = 1,
        UnPause = 2,
    }

    public static GameSfxController? Instance => Singleton.Find<GameSfxController>();

    /// <summary>Restores the three switches from the preferences.</summary>
    public void CheckGameSfxState()
    {
        (gameMusicSfx, gameSoundSfx, gameVibration) = (Stored(MusicKey), Stored(SoundKey), Stored(VibrationKey));
        audioMixer.SetLevel(MusicKey, Level(gameMusicSfx));
        audioMixer.SetLevel(SoundKey, Level(gameSoundSfx));
        _vibrationStatus = IsOn(gameVibration);
        if (!IsOn(gameMusicSfx))
            Log.Info("Music Paused");
    }

    /// <summary>Applies and stores a state. Like the next two, it leaves the state's field to its caller.</summary>
    public void ChangeGameSoundState(GameSfxState state) => ChangeLevel(SoundKey, state);

    public void ChangeGameMusicState(GameSfxState state) => ChangeLevel(MusicKey, state);

    public void ChangeGameVibrationState(GameSfxState state)
    {
        _vibrationStatus = IsOn(state);
        Preferences.SetInt(VibrationKey, (int)state);
    }

    /// <summary>Sets the mixer's level in decibels, and stores nothing.</summary>
    public void ChangeGameSoundWithCustomValue(float range) => audioMixer.SetLevel(SoundKey, range);

    /// <inheritdoc cref="ChangeGameSoundWithCustomValue"/>
    public void ChangeGameMusicWithCustomValue(float range) => audioMixer.SetLevel(MusicKey, range);

    public void SelectionVibration() => Vibrate(HapticPreset.Selection);

    public void SuccessVibration() => Vibrate(HapticPreset.Success);

    public void WarningVibration() => Vibrate(HapticPreset.Warning);

    public void FailureVibration() => Vibrate(HapticPreset.Failure);

    public void LightVibration() => Vibrate(HapticPreset.LightImpact);

    public void MediumVibration() => Vibrate(HapticPreset.MediumImpact);

    public void HeavyVibration() => Vibrate(HapticPreset.HeavyImpact);

    public void RigidVibration() => Vibrate(HapticPreset.RigidImpact);

    public void SoftVibration() => Vibrate(HapticPreset.SoftImpact);

    protected override void OnCreated()
    {
        Singleton.Register(this);
        Owner.OutlivesScene = true;
    }

    protected override void OnFirstFrame() => CheckGameSfxState();

    /// <summary>
    /// Only a stored 1 means off; 2 or any other number reads as on.
    /// </summary>
    private static GameSfxState Stored(string key) =>
        Preferences.GetInt(key) == (int)GameSfxState.Pause ? GameSfxState.Pause : GameSfxState.UnPause;

    /// <summary>
    /// Throws for an undefined state. ChangeLevel and ChangeGameVibrationState reach this before
    /// they store, so they never write such a number to the preferences.
    /// </summary>
    private static bool IsOn(GameSfxState state) => state switch
    {
        GameSfxState.UnPause => true,
        GameSfxState.Pause => false,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
    };

    /// <summary>
    /// On is 0 decibels, which leaves the volume unaltered; off is the mixer's silence.
    /// </summary>
    private static float Level(GameSfxState state) => IsOn(state) ? 0 : AudioMixer.Silence;

    private void ChangeLevel(string key, GameSfxState state)
    {
        audioMixer.SetLevel(key, Level(state));
        Preferences.SetInt(key, (int)state);
    }

    private void Vibrate(HapticPreset preset)
    {
        // When no IHaptics is found, the request is dropped without an error.
        if (_vibrationStatus)
            Singleton.Find<IHaptics>()?.Play(preset);
    }
}
