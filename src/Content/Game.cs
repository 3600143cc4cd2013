using Content.Coins;
using Content.Showcase;
using Content.Splash;
using Content.Widgets;
using Morvelle.Setup;

namespace Content;

/// <summary>The game's scenes and how a world starts on them, alike for the program and for tests.</summary>
public static class Game
{
    public const string Title = "Morvelle";

    public const int TemplateCount = 16;

    /// <summary>The coin game, by way of the splash scene.</summary>
    /// <param name="crossPromotion">The address of the house ads' data file; without one there are none.</param>
    public static WorldOptions Coins(Uri? crossPromotion = null) =>
        Options(firstTemplate: null, crossPromotion) with { ScreenSize = new(540, 960) };

    /// <summary>The showcase, on a template from 1 to <see cref="TemplateCount"/> or else on its introduction.</summary>
    public static WorldOptions Showcase(int? template = null) =>
        Options(template, crossPromotion: null) with { FirstScene = 2, ScreenSize = new(1280, 720) };

    private static WorldOptions Options(int? firstTemplate, Uri? crossPromotion) => new()
    {
        Identifier = "com.quorrel.morvelle",
        BeforeFirstScene = SplashScene.RegisterPorts,
        AfterFirstScene = DisableDebuggingInBuilds.DisableLoggerOutsideOfEditor,
        Scenes =
        [
            new("Splash Scene", () => WithNotices(() => SplashScene.Build(crossPromotion))),
            new("Main Scene", () => WithNotices(MainScene.Build)),
            new("Showcase Scene", () => WithNotices(() => ShowcaseScene.Build(firstTemplate))),
        ],
    };

    /// <summary>Whatever the scene, what the player must be told is shown over it.</summary>
    private static void WithNotices(Action build)
    {
        build();
        NoticeBoard.Build();
    }
}
