namespace Morvelle.Feedback;

/// <summary>A template's mute button. Its first child shows while the template is muted, which is stored.</summary>
public sealed class AudioButton : Component
{
    public SceneObject? offImage;
    public SoundsManagerForTemplate? soundsManager;
    public string saveStringPrefix = "audio";

    private string Key => saveStringPrefix + soundsManager?.Name;

    private bool IsOn => Preferences.GetInt(Key) == 0;

    /// <summary>Flips the stored setting and applies it.</summary>
    public void ChangeAudioSetting()
    {
        ChangeAudioSetting(!IsOn);
        SetSoundManager();
    }

    /// <summary>Stores and shows a setting that the caller has already given the table.</summary>
    public void ChangeAudioSetting(bool isOn)
    {
        if (soundsManager is null)
            return;

        Preferences.SetInt(Key, isOn ? 0 : 1);
        SetOffImage();
    }

    public void SetSoundManager() => soundsManager?.thisTemplateCanPlaySounds = IsOn;

    public void SetOffImage() => offImage?.IsActive = !IsOn;

    protected override void OnFirstFrame()
    {
        offImage = Transform.Children is [var first, ..] ? first.Owner : null;
        soundsManager = FindAbove<SoundsManagerForTemplate>();
        if (soundsManager is null)
            return;

        SetSoundManager();
        SetOffImage();
    }
}
