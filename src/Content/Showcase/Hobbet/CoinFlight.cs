using Content.Art;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Content.Showcase.Hobbet;

/// <summary>The burst of coins that flies from a merge to the money.</summary>
internal static class CoinFlight
{
    private const int Coins = 8;

    /// <summary>In pixels, as a coin's speed and scatter are.</summary>
    private const float RingRadius = 44;

    private static readonly Clip Arrival = new Clip("Arrival").Scale((0, 1), (0.05f, 1.35f), (0.16f, 0));

    /// <returns>The burst, which is hidden until it flies.</returns>
    public static SceneObject AddTo(SceneObject screen, Transform target)
    {
        var burst = screen.AddGroup("Coin Flight");
        burst.IsActive = false;
        for (var i = 0; i < Coins; i++)
        {
            var coin = burst.AddIcon(Icons.Money, default, 40).Owner;
            coin.Add(new ClipPlayer { Clips = [Arrival] });
            coin.Add(new MoneyImageMoving
            {
                moneyTargetTransform = target,
                distance = 50,
                startSpeed = 300,
                startLocalScale = Vector3.One,
            });
        }
        return burst;
    }

    /// <summary>Starts the coins in a ring round a holder, if the money display that is shown has any.</summary>
    public static void LaunchFrom(Transform holder)
    {
        var money = holder.FindAbove<ShowcaseParent>()!.FindBelow<CollectedPiecesCounter>();
        if (money?.moneySpawnerUI is not { } burst || Camera.Main is not { } camera)
            return;

        var centre = camera.WorldToScreen(holder.Position + Vector3.Up / 2);
        foreach (var (i, coin) in burst.AllBelow<MoneyImageMoving>(includeInactive: true).Index())
            coin.startPos = new(centre + Outline.Polar(RingRadius, 360f * i / Coins), 0);
        money.Move();
    }
}
