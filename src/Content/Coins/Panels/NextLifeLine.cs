using CoinGame;

namespace Content.Coins;

/// <summary>
/// The refill panel's line under the heart: when the next life comes, or only that the lives are full once they are, for
/// lives can fill up while the panel is open.
/// </summary>
internal sealed class NextLifeLine : Component
{
    public required Label caption;
    public required Label timer;
    public required LifeSystem lives;

    private Vector3 timerAt;

    protected override void OnFirstFrame() => timerAt = timer.Transform.LocalPosition;

    protected override void OnFrame()
    {
        var isFull = lives.currentLives >= lives.maxLives;
        caption.Owner.IsActive = !isFull;
        timer.Transform.LocalPosition = isFull ? timerAt with { X = 0 } : timerAt;
    }
}
