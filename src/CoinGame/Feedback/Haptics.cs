namespace CoinGame;

/// <summary>Makes the button on its object vibrate lightly, for buttons whose action has a sound of its own.</summary>
public sealed class Haptics : Component
{
    protected override void OnFirstFrame() =>
        Get<Button>()?.OnClick.Listen(static () => GameSfxController.Instance?.LightVibration());
}
