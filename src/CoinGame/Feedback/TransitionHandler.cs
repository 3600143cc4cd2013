namespace CoinGame;

/// <summary>The loading bar that covers level changes and replays.</summary>
public sealed class TransitionHandler : Component
{
    private const float Duration = 1.5f;

    public required SceneObject loadingScreen;
    public required Image loadingBar;
    public required TextElement loadingFillPercent;

    public static TransitionHandler? Instance => Singleton.Find<TransitionHandler>();

    /// <param name="callback">Called when the bar is full.</param>
    /// <param name="loading">False leaves the screen up afterwards, for a scene that is about to be reloaded.</param>
    public void PlayTransition(Action? callback, bool loading)
    {
        loadingScreen.IsActive = true;
        ShowFill(0);
        Tween.Value(this, 0, 1, Duration, ShowFill).OnComplete(() =>
        {
            callback?.Invoke();
            loadingScreen.IsActive = !loading;
        });
    }

    protected override void OnCreated() => Singleton.Register(this);

    private void ShowFill(float fill)
    {
        loadingBar.FillAmount = fill;
        loadingFillPercent.Text = $"{(int)(fill * 100)}%";
    }
}
