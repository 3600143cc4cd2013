/*
 * Runs the life of a placeholder on screen, from the optional countdown to its removal. AdScreen
 * starts the countdown for a rewarded ad only, and other formats stay until Close is called. A
 * full watch raises OnRewarded first and OnClosed about a second later.
 */
namespace Quorrel.Local;

/// <summary>A full-screen ad that can always be closed. A rewarded one pays when watched out, then goes by itself.</summary>
public sealed class FullScreenPlaceholder : Component
{
    private const float WatchTime = 3;
    private const float FarewellTime = 1;

    public Label? countdown;
    public Image? progress;

    public SceneEvent OnRewarded { get; } = new();

    public SceneEvent OnClosed { get; } = new();

    public void Close()
    {
        Owner.IsActive = false;
        Owner.Destroy();
        OnClosed.Raise();
    }

    internal void CountDown() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        var start = Time.RealNow;
        for (var watched = 0f; watched < WatchTime; watched = (float)(Time.RealNow - start))
        {
            // After 0.4 seconds the label shows Ceiling(2.6), which is 3, and the bar stands at
            // about 0.13.
            countdown?.Text = $"Reward in {MathF.Ceiling(WatchTime - watched)}";
            progress?.FillAmount = watched / WatchTime;
            yield return Wait.Frame;
        }

        countdown?.Text = "Reward earned!";
        progress?.FillAmount = 1;
        OnRewarded.Raise();
        yield return Wait.RealSeconds(FarewellTime);
        Close();
    }
}
