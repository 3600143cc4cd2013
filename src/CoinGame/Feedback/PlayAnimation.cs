namespace CoinGame;

/// <summary>Flies the icon of a bought power-up to its button.</summary>
public sealed class PlayAnimation : Component
{
    public required Transform icon;
    public required Transform startUIPosition;
    public required Transform targetUIPosition;

    public void PlayLifeAnimation() => IconFlight.Play(icon, targetUIPosition).OnComplete(EndAnimation);

    public void EndAnimation() => icon.Position = startUIPosition.Position;
}
