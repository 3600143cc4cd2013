namespace Content.Coins;

/// <summary>The coin game.</summary>
public static class MainScene
{
    public static void Build() => Scene.Add("Camera").Add<Camera>();
}
