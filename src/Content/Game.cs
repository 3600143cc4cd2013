using Content.Coins;
using Content.Showcase;
using Content.Splash;

namespace Content;

/// <summary>The game's scenes and how a world starts on them, alike for the program and for tests.</summary>
public static class Game
{
    public const string Title = "Morvelle";

    public const int TemplateCount = 16;

    /// <summary>The coin game, by way of the splash scene.</summary>
    public static WorldOptions Coins() => Options(firstTemplate: null) with { ScreenSize = new(540, 960) };

    /// <summary>The showcase, on a template from 1 to <see cref="TemplateCount"/> or else on its introduction.</summary>
    public static WorldOptions Showcase(int? template = null) =>
        Options(template) with { FirstScene = 2, ScreenSize = new(1280, 720) };

    private static WorldOptions Options(int? firstTemplate) => new()
    {
        Identifier = "com.quorrel.morvelle",
        Scenes =
        [
            new("Splash Scene", SplashScene.Build),
            new("Main Scene", MainScene.Build),
            new("Showcase Scene", () => ShowcaseScene.Build(firstTemplate)),
        ],
    };
}
