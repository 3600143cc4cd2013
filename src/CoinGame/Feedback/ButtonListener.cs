namespace CoinGame;

/// <summary>Makes the button on its object click and vibrate lightly.</summary>
public sealed class ButtonListener : Component
{
    protected override void OnFirstFrame() => Get<Button>()?.OnClick.Listen(static () =>
    {
        GameSfxController.Instance?.LightVibration();
        SoundManager.Instance?.clickSound?.Play();
    });
}
