/*
 * Builds the settings panel and returns its root, which CoinHud opens from the gear. A GameSetting
 * on the root holds the three switches' images with their on and off sprites, and the switches and
 * most links only pass their clicks on to it. Closing runs through GameSetting as well as the
 * shared panel habits, which pause the game while the panel is up.
 */
using Content.Art;
using Content.Widgets;
using Quorrel.Ads;
using Quorrel.Settings;

namespace Content.Coins;

/// <summary>Music, sound and vibration, and the maker's links.</summary>
internal static class SettingsPanel
{
    private const float FullWidth = 364;
    /// <summary>
    /// Two half buttons centred at -94 and 94 reach from -182 to 182, which is the full width of
    /// 364 with a gap of 12 between them. Change the widths and the positions together.
    /// </summary>
    private const float HalfWidth = 176;

    public static SceneObject Build(SceneObject panels)
    {
        var panel = new Panel(panels, "Settings", "Settings", new(440, 540));
        var card = panel.Card;
        card.AddImage("Switches", Skins.Well, new(0, 122), new(372, 160));
        var music = AddSwitch(card, "Music", -118);
        var sound = AddSwitch(card, "Sound", 0);
        var vibration = AddSwitch(card, "Vibration", 118);
        // Added once the switches exist, because it needs their images, and before any click is
        // bound, because the handlers are given this instance.
        var settings = panel.Root.Add(new GameSetting
        {
            settingPanel = panel.Root,
            musicButton = music.Require<Image>(),
            musicButtonOn = Hue.Green.DiscWith(Icons.Music),
            musicButtonOff = Hue.Grey.DiscWith(Icons.MusicOff),
            soundButton = sound.Require<Image>(),
            soundButtonOn = Hue.Green.DiscWith(Icons.SoundOn),
            soundButtonOff = Hue.Grey.DiscWith(Icons.SoundOff),
            vibrationButton = vibration.Require<Image>(),
            vibrationButtonOn = Hue.Green.DiscWith(Icons.Vibration),
            vibrationButtonOff = Hue.Grey.DiscWith(Icons.VibrationOff),
        });
        music.OnClick.Bind(settings, static s => s.OnMusicButtonValueChange());
        sound.OnClick.Bind(settings, static s => s.OnSoundButtonValueChange());
        vibration.OnClick.Bind(settings, static s => s.OnVibrationButtonValueChange());

        AddLink(card, "Rate Us", new(-94, -20), HalfWidth, Hue.Orange).Bind(settings, static s => s.RateUs());
        AddLink(card, "Update", new(94, -20), HalfWidth, Hue.Green)
            .Bind(panel.Root.Add<GameUpdate>(), static update => update.OnUpdateButtonPressed());
        AddLink(card, "More Games", new(0, -104), FullWidth, Hue.Blue).Bind(settings, static s => s.MoreGameButton());
        AddLink(card, "Privacy Policy", new(0, -188), FullWidth, Hue.Blue).Bind(settings, static s => s.PrivacyPolicy());

        // The cross is made without its own hiding, so that HideSettingPanel is bound first.
        // PausesUntil then adds the hiding of the root and the return to Gameplay.
        var close = panel.AddCloseButton(hidesPanel: false);
        close.OnClick.Bind(settings, static s => s.HideSettingPanel());
        panel.PausesUntil(close);
        panel.Root.Add<RectBanner>();
        return panel.Root;
    }

    private static Button AddSwitch(SceneObject card, string name, float x)
    {
        card.AddLabel("Caption", name, new(x, 68), 21, TextStyle.Ink);
        // No sprite is given here, since the one to show depends on whether the setting is on, and
        // GameSetting holds both.
        return card.AddBareButton(name, null, new(x, 138), new(90));
    }

    /// <summary>
    /// The text also names the object. The click event is returned instead of the button, so the
    /// caller can bind to it directly.
    /// </summary>
    private static SceneEvent AddLink(SceneObject card, string text, Vector2 at, float width, Hue hue) =>
        card.AddButton(text, text, at, new(width, 70), hue).OnClick;
}
