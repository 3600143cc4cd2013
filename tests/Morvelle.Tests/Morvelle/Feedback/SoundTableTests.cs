/*
 * Asks the sound tables of two templates for sounds and compares the playtest's log of what was
 * really played. Build makes the player and both templates, each with its own mute button. A
 * restart builds the scene again while the preferences stay, which is how the tests tell a stored
 * setting from one held only by a component.
 */
using Content.Sounds;
using Morvelle.Feedback;

namespace Morvelle.Tests;

public sealed class SoundTableTests
{
    [Fact]
    public void Sounds_overlap_but_for_the_refusal_and_their_sources_go_away()
    {
        using var game = Playtest.Of(Build).Frames();
        var table = Scene.Find<SoundsManagerForTemplate>()!;

        // Both rounds run without a frame between them. The match sound plays twice, but the
        // second refusal is dropped because the first is still sounding, so three sounds are
        // logged here.
        for (var i = 0; i < 2; i++)
        {
            table.PlaySound_Stack_Match();
            table.PlaySound_Stack_Clickable_FailedMatch();
        }
        game.Seconds(2);
        Assert.Empty(Scene.FindAll<AudioSource>());
        table.PlaySound_Stack_Clickable_FailedMatch();
        // Switches off what follows: the refusal just before it is the fourth and last entry in
        // the log, and the match after it adds none.
        AudioManager.Instance!.DisableAllSoundEffects();
        table.PlaySound_Stack_Match();

        Assert.Equal(["stackMatch", "failedMatch", "stackMatch", "failedMatch"], game.Sounds);
    }

    [Fact]
    public void A_muted_template_stays_muted_after_a_restart_while_others_play()
    {
        using var game = Playtest.Of(Build).Frames();
        // Finds the button of the first template, so the setting goes under "audioFirst", where 1
        // means muted.
        Scene.Find<AudioButton>()!.ChangeAudioSetting();

        game.Restart().Frames();
        Scene.FindAll<SoundsManagerForTemplate>().ForEach(table => table.PlaySound_Level_Won());

        Assert.Equal(["levelWon"], game.Sounds);
        Assert.Equal(1, Preferences.GetInt("audioFirst"));
        Assert.Equal([true, false], Scene.FindAll<AudioButton>().Select(button => button.offImage!.IsActive));
    }

    [Fact]
    public void The_sound_toggle_silences_the_whole_scene_and_shows_what_was_stored()
    {
        using var game = Playtest.Of(static () =>
        {
            Build();
            // The player is root 0, so root 1 is the first template.
            var graphic = Scene.Roots[1].AddChild("Toggle").Add(new ClipPlayer { Clips = [Long("ToggleOn"), Long("ToggleOff")] });
            graphic.Owner.Add(new ToggleManager { soundSaveString = "s", vibrationSaveString = "v", soundToggleAnim = graphic });
        });
        Scene.Find<ToggleManager>()!.ChangeToggle_Sound();

        game.Restart().Frames();

        var toggles = Scene.Find<ToggleManager>()!;
        Assert.Equal((false, false, true), (Audio.ListenerEnabled, toggles.isSoundOn, toggles.isVibrationOn));
        Assert.Equal("ToggleOff", toggles.soundToggleAnim!.Playing);

        // Scaling from 1 to 1 changes nothing to see but makes the clip last a second, so it is
        // still playing when the test asks for its name.
        static Clip Long(string name) => new Clip(name).Scale((0, 1), (1, 1));
    }

    private static void Build()
    {
        Scene.Add("Player").Add<AudioManager>();
        foreach (var name in (string[])["First", "Second"])
            Scene.Add(name).Add(SoundTable.Create()).Owner.AddChild("Mute").Add<AudioButton>().Owner.AddChild("Off");
    }
}
