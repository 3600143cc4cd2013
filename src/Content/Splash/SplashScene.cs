namespace Content.Splash;

/// <summary>The first scene: it starts the services.</summary>
public static class SplashScene
{
    public static void Build() => Scene.Add("Camera").Add<Camera>();
}
