/*
 * Drives a settings panel whose switch states live in GameSfxController, not here. Enabling the
 * panel draws those states and picks the two links, which are empty until then. A handler works
 * out a new state and passes it to SetMusic, SetSound or SetVibration; these write the
 * controller's field, have the controller apply and store the state, and redraw. Sliders and
 * buttons are drawn by the same Show, which skips controls left null.
 */
using static Quorrel.Settings.GameSfxController;

namespace Quorrel.Settings;

/// <summary>The settings panel: the three switches, as image buttons or as sliders, and the links to the maker's pages.</summary>
public sealed class GameSetting : Component
{
    /// <summary>
    /// Left unset, this is the enum's first member, whose value is 0.
    /// </summary>
    public MoreGameAccount moreGameAccount;
    public GameSettingType gameSettingType = GameSettingType.ButtonType;
    /// <summary>
    /// Read in OnEnabled, and only for Custom, so a later change takes effect the next time the
    /// panel is enabled.
    /// </summary>
    public string customPrivacyPolicy = "";
    public string customMoreGame = "";
    public SceneObject? settingPanel;

    public Slider? musicSlider;
    public Slider? soundSlider;
    public Slider? vibrationSlider;

    public Image? musicButton;
    public Sprite? musicButtonOn;
    public Sprite? musicButtonOff;
    public Image? soundButton;
    public Sprite? soundButtonOn;
    public Sprite? soundButtonOff;
    public Image? vibrationButton;
    public Sprite? vibrationButtonOn;
    public Sprite? vibrationButtonOff;

    private string _privacyPolicyLink = "";
    private string _moreGameAccountLink = "";

    public enum GameSettingType { SliderType, ButtonType }

    public enum MoreGameAccount { Quillmere, Dunvoss, Brackenfell, Custom }

    private static GameSfxController Sfx => Singleton.Require<GameSfxController>();

    public void OnMusicSliderValueChange() => SetMusic(Opposite(musicSlider));

    public void OnSoundSliderValueChange() => SetSound(Opposite(soundSlider));

    public void OnVibrationSliderValueChange() => SetVibration(Opposite(vibrationSlider));

    public void OnMusicButtonValueChange() => SetMusic(Opposite(Sfx.gameMusicSfx));

    public void OnSoundButtonValueChange() => SetSound(Opposite(Sfx.gameSoundSfx));

    public void OnVibrationButtonValueChange() => SetVibration(Opposite(Sfx.gameVibration));

    public void RateUs() => Application.OpenAddress($"market://details?id={Application.Identifier}");

    public void MoreGameButton() => Application.OpenAddress($"market://search?q=pub:{_moreGameAccountLink}");

    public void PrivacyPolicy() => Application.OpenAddress(_privacyPolicyLink);

    public void HideSettingPanel() => settingPanel?.IsActive = false;

    protected override void OnEnabled()
    {
        // An undefined type throws before anything is drawn. An undefined account, met in the
        // switch below, throws with the states already drawn and the earlier links kept.
        if (!Enum.IsDefined(gameSettingType))
            throw OutOfRange(gameSettingType);

        ShowStates();
        (_moreGameAccountLink, _privacyPolicyLink) = moreGameAccount switch
        {
            MoreGameAccount.Quillmere => ("Quillmere", "https://quillmere.example/privacy"),
            MoreGameAccount.Dunvoss => ("Dunvoss", "https://dunvoss.example/privacy"),
            MoreGameAccount.Brackenfell => ("Brackenfell", "https://brackenfell.example/privacy"),
            MoreGameAccount.Custom => (customMoreGame, customPrivacyPolicy),
            _ => throw OutOfRange(moreGameAccount),
        };
    }

    private static ArgumentOutOfRangeException OutOfRange(Enum value) => new(nameof(value), value, null);

    /// <summary>
    /// Any value but Pause, even an undefined one, becomes Pause.
    /// </summary>
    private static GameSfxState Opposite(GameSfxState state) =>
        state == GameSfxState.Pause ? GameSfxState.UnPause : GameSfxState.Pause;

    private static GameSfxState Opposite(Slider? slider) => slider?.Value > 0 ? GameSfxState.Pause : GameSfxState.UnPause;

    /// <summary>
    /// UnPause gives slider value 1 and the on sprite; Pause gives 0 and the off sprite.
    /// </summary>
    private static void Show(GameSfxState state, Slider? slider, Image? button, Sprite? on, Sprite? off)
    {
        var isOn = state == GameSfxState.UnPause;
        slider?.SetQuietly(isOn ? 1 : 0);
        button?.Sprite = isOn ? on : off;
    }

    private void SetMusic(GameSfxState state)
    {
        // The inner assignment runs first and sets the field, which the controller's Change
        // methods leave alone. Without it ShowStates would redraw the old state, and the next
        // button press would choose the same state again.
        Sfx.ChangeGameMusicState(Sfx.gameMusicSfx = state);
        ShowStates();
    }

    private void SetSound(GameSfxState state)
    {
        Sfx.ChangeGameSoundState(Sfx.gameSoundSfx = state);
        ShowStates();
    }

    private void SetVibration(GameSfxState state)
    {
        Sfx.ChangeGameVibrationState(Sfx.gameVibration = state);
        ShowStates();
    }

    private void ShowStates()
    {
        // All three are redrawn after any one changes, which also picks up a state that other code
        // has changed since.
        Show(Sfx.gameMusicSfx, musicSlider, musicButton, musicButtonOn, musicButtonOff);
        Show(Sfx.gameSoundSfx, soundSlider, soundButton, soundButtonOn, soundButtonOff);
        Show(Sfx.gameVibration, vibrationSlider, vibrationButton, vibrationButtonOn, vibrationButtonOff);
    }
}
