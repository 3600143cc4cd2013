/*
 * Builds the coin scene in one pass: the managers, the sounds, the HUD and last the board, which
 * is given the UiManager that the HUD returns. Nothing is kept here, since the parts live on in
 * the scene.
 */
using CoinGame;
using Content.Sounds;
using Morvelle.Feedback;

namespace Content.Coins;

/// <summary>The coin game: its managers, its sounds, the table and the HUD.</summary>
public static class MainScene
{
    public static void Build()
    {
        var managers = Scene.Add("Managers");
        ShellParts.AddTo(managers);
        managers.Add<RemoteConfigController>();
        AddSounds(Scene.Add("Sounds"));

        // The panels look up the GameManager while they are being built, to bind their buttons to
        // it, so it must be in the scene before this call.
        var hud = CoinHud.Build();
        CoinBoard.Build(hud);
    }

    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddChild("Music")
            .Add(new AudioSource { Clip = Music.Theme, Group = AudioGroup.Music, Loop = true, PlayOnEnable = true });
        sounds.Add(new AudioManager { soundEffectSource = sounds.AddChild("Board Sounds") });
        sounds.Add<AudioSource>();
        sounds.Add(new SoundManager
        {
            clickSound = sounds.AddChild("Click").Add(new AudioSource { Clip = SoundEffects.Click }),
            soundEffects =
            [
                SoundEffects.PickUp, SoundEffects.Place, SoundEffects.PowerUpDrop,
                SoundEffects.PowerUpVacuum, SoundEffects.PowerUpSwipe, SoundEffects.TrayUnlocked,
            ],
        });
    }
}
