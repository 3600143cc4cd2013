/*
 * Checks the sound and vibration switches, their stored states and the links of the settings
 * panel. Start plays a scene that holds only the GameSfxController, and Open adds a panel with
 * either a slider or a button, whose handlers the tests call directly. The controller's state
 * shows in the mixer levels and in Preferences, which outlast Game.Restart. The test object
 * registers itself as the haptics port and collects the vibrations.
 */
using Content.Art;
using Content.Widgets;
using Quorrel.Settings;
using static Quorrel.Settings.GameSetting;

namespace Morvelle.Tests;

public sealed class SettingsTests : IHaptics
{
    private readonly List<HapticPreset> vibrations = [];

    private static GameSfxController Sfx => GameSfxController.Instance!;

    void IHaptics.Play(HapticPreset preset) => vibrations.Add(preset);

    [Theory]
    [InlineData(GameSettingType.ButtonType)]
    [InlineData(GameSettingType.SliderType)]
    public void A_switch_acts_at_once_shows_its_state_and_survives_a_restart(GameSettingType type)
    {
        using var game = Start();
        Assert.Equal((0, 0), Levels());

        Toggle(Open(type));
        // Off is a level of -80 stored as 1, and on is 0 stored as 2. The music level must not
        // move with the sound.
        Assert.Equal(((-80, 0), 1), (Levels(), Preferences.GetInt("Sound")));

        game.Restart().Frames();
        var panel = Open(type);
        Assert.Equal(((-80, 0), false), (Levels(), ShowsOn(panel)));

        Toggle(panel);
        Assert.Equal(((0, 0), 2, true), (Levels(), Preferences.GetInt("Sound"), ShowsOn(panel)));

        static (float, float) Levels() => (Audio.Mixer.GetLevel("Sound"), Audio.Mixer.GetLevel("Music"));

        // The control that was not made is null, and comparing its missing value gives false, so
        // one expression serves both panel types.
        bool ShowsOn(GameSetting shown) => shown.soundSlider?.Value == 1 || shown.soundButton?.Sprite == Icons.SoundOn;

        void Toggle(GameSetting shown) =>
            (type == GameSettingType.SliderType ? shown.OnSoundSliderValueChange : (Action)shown.OnSoundButtonValueChange)();
    }

    /// <summary>
    /// A stored 0, as when nothing was ever chosen, and an unknown 7 both leave vibration on.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(7, true)]
    public void Only_a_stored_one_stops_vibration_and_an_unknown_state_changes_nothing(int stored, bool vibrates)
    {
        using var game = Start();
        Preferences.SetInt("Vibration", stored);
        game.Restart().Frames();

        // The call must throw before it stores or switches anything, which the two assertions at
        // the end confirm.
        Assert.Throws<ArgumentOutOfRangeException>("state", () => Sfx.ChangeGameVibrationState(0));
        Sfx.MediumVibration();

        Assert.Equal(vibrates ? [HapticPreset.MediumImpact] : [], vibrations);
        Assert.Equal(stored, Preferences.GetInt("Vibration"));
    }

    [Fact]
    public void The_links_lead_to_the_game_and_its_account()
    {
        using var game = Start();
        var panel = Scene.Add("Panel").Add(new GameSetting
        {
            moreGameAccount = MoreGameAccount.Custom,
            customMoreGame = "Us",
            customPrivacyPolicy = "https://us.example/privacy",
        });

        panel.RateUs();
        panel.MoreGameButton();
        panel.PrivacyPolicy();

        Assert.Equal(
            ["market://details?id=our.game", "market://search?q=pub:Us", "https://us.example/privacy"], game.Device.Opened);
    }

    private static GameSetting Open(GameSettingType type)
    {
        var canvas = Scene.Add("Panel").Add<Canvas>().Owner;
        // Just the control that fits the type is created and the other stays null, so a handler
        // that touches the wrong one is found out.
        return canvas.Add(new GameSetting
        {
            gameSettingType = type,
            soundSlider = type == GameSettingType.SliderType ? canvas.AddSlider("Sound", default, 80, 0, 1, 1) : null,
            soundButton = type == GameSettingType.ButtonType ? canvas.AddIcon(Icons.SoundOn, default, 80) : null,
            soundButtonOn = Icons.SoundOn,
            soundButtonOff = Icons.SoundOff,
        });
    }

    /// <summary>
    /// The haptics port is registered before the first scene is built, so the controller finds it
    /// when it wakes. The frames played at the end let that happen before a test looks at any
    /// state.
    /// </summary>
    private Playtest Start() => new Playtest(new()
    {
        Identifier = "our.game",
        BeforeFirstScene = () => Singleton.Register<IHaptics>(this),
        Scenes = [new("Fixture", () => Scene.Add("Sound Settings").Add<GameSfxController>())],
    }).Frames();
}
