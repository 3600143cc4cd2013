namespace CoinGame;

/// <summary>Each time its object is shown, coins burst out and fly to a target one by one. Then the object hides.</summary>
public sealed class CoinReward : Component
{
    private const float SpreadDuration = 0.3f;

    public readonly SceneEvent onCoinAnimationStart = new();
    public readonly SceneEvent onCoinAnimationCompleted = new();
    public readonly SceneEvent onSingleCoinAnimationCompleted = new();

    /// <summary>Only the local positions of these two count, so they share their space with the coins.</summary>
    public required Transform startPosition;

    public required Transform target;
    public int maxCoins;
    public required ObjectTemplate animatedCoinPrefab;
    public float coinMoveDuration;
    public float coinSpread;

    /// <summary>The running delay of the next coin, in seconds.</summary>
    public float coinTweenDelay;

    public float coinSpreadDelayOffset = 0.1f;
    public float coinMovementDelayOffset = 0.1f;

    /// <summary>Seconds from the burst to the first flight.</summary>
    public float coinCollectDelay = 0.1f;

    public Ease spreadEaseType;
    public Ease collectedEaseType;

    /// <summary>Coins appear at their place in the burst instead of moving there.</summary>
    public bool dirctPositionChange;

    private readonly Queue<SceneObject> _coinsQueue = new();
    private Vector3 _coinRandomPosition;
    private int _coinCollectedCounter;
    private AudioSource? _audioSource;

    public void PlayCoinAnimation()
    {
        onCoinAnimationStart.Raise();
        _coinCollectedCounter = 0;
        PrepareCoins();
        CallAfter(coinCollectDelay, AnimateCoins);
    }

    public void PlayCoinSound() => GameSfxController.Instance?.LightVibration();

    /// <summary>Sounds the object's own clip to its end, though the object may hide first. For the per-coin event.</summary>
    public void Chime()
    {
        if (_audioSource is { Clip: { } clip })
            _audioSource.PlayOnce(clip);
    }

    /// <summary>Bindings may name it; the balance itself is redrawn in one step.</summary>
    public void TypeWriteEffectOnCoinAddition()
    {
    }

    protected override void OnCreated() => _audioSource = Get<AudioSource>();

    protected override void OnEnabled() => PlayCoinAnimation();

    private void PrepareCoins()
    {
        coinTweenDelay = 0;
        for (var i = 0; i < maxCoins; i++)
        {
            var coin = animatedCoinPrefab.Spawn(Transform).Transform;
            _coinRandomPosition = startPosition.LocalPosition + new Vector3(Rng.Range(-coinSpread, coinSpread), coinSpread, 0);
            Tween.MoveLocally(coin, _coinRandomPosition, SpreadDuration).After(coinTweenDelay).Eased(spreadEaseType);
            coin.LocalScale = Vector3.One;
            if (dirctPositionChange)
                coin.LocalPosition = _coinRandomPosition;
            coin.Owner.IsActive = true;
            _coinsQueue.Enqueue(coin.Owner);
            coinTweenDelay += coinSpreadDelayOffset;
        }
    }

    private void AnimateCoins()
    {
        coinTweenDelay = 0;
        for (var i = 0; i < maxCoins && _coinsQueue.TryDequeue(out var coin); i++)
        {
            Animate(coin);
            coinTweenDelay += coinMovementDelayOffset;
        }
    }

    private void Animate(SceneObject coin)
    {
        coin.IsActive = true;
        Tween.MoveLocally(coin.Transform, target.LocalPosition, coinMoveDuration)
            .After(coinTweenDelay)
            .Eased(collectedEaseType)
            .OnComplete(() => Collect(coin));
    }

    private void Collect(SceneObject coin)
    {
        PlayCoinSound();
        onSingleCoinAnimationCompleted.Raise();
        coin.IsActive = false;
        coin.Destroy();
        if (++_coinCollectedCounter == maxCoins)
            EndAnimation();
    }

    private void EndAnimation()
    {
        onCoinAnimationCompleted.Raise();
        Owner.IsActive = false;
    }
}
