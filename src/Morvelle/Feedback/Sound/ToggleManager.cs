namespace Morvelle.Feedback;

/// <summary>A stored pair of sound and vibration switches, each shown by an animated graphic.</summary>
public sealed class ToggleManager : Component
{
    public string soundSaveString = "";
    public string vibrationSaveString = "";
    public bool isSoundOn;
    public bool isVibrationOn;
    public ClipPlayer? soundToggleAnim;
    public ClipPlayer? vibrationToggleAnim;

    public void ChangeToggle_Sound()
    {
        StoreFlipped(soundSaveString, isSoundOn);
        CheckSound();
    }

    public void ChangeToggle_Vibration()
    {
        StoreFlipped(vibrationSaveString, isVibrationOn);
        CheckVibration();
    }

    /// <summary>Applies the stored value to the template's table, and to the whole scene's listener.</summary>
    public void CheckSound()
    {
        isSoundOn = IsStoredOn(soundSaveString);
        // The menu's switch belongs to no template, and sets only the listener.
        FindAbove<SoundsManagerForTemplate>(needed: false)?.thisTemplateCanPlaySounds = isSoundOn;
        Audio.ListenerEnabled = isSoundOn;
        Show(soundToggleAnim, isSoundOn);
    }

    public void CheckVibration()
    {
        isVibrationOn = IsStoredOn(vibrationSaveString);
        Show(vibrationToggleAnim, isVibrationOn);
    }

    protected override void OnCreated()
    {
        CheckSound();
        CheckVibration();
    }

    /// <summary>The graphics were not yet running when the switches were read.</summary>
    protected override void OnFirstFrame()
    {
        Show(soundToggleAnim, isSoundOn);
        Show(vibrationToggleAnim, isVibrationOn);
    }

    private static bool IsStoredOn(string key) => Preferences.GetInt(key) == 0;

    private static void StoreFlipped(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);

    private static void Show(ClipPlayer? graphic, bool isOn) => graphic?.Play(isOn ? "ToggleOn" : "ToggleOff");
}
