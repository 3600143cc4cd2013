using CoinGame;
using Content.Showcase;
using Content.Showcase.Kit;

namespace Content;

/// <summary>
/// Short plays that nobody sees, each in a world of its own with no files, network or sound. Run on spare cores once the first
/// picture is up, they leave the code compiled and the meshes and glyphs built, so that the real game never stops for that.
/// </summary>
public static class Rehearsals
{
    /// <summary>A stored board whose two stacks pour together and merge, and then a deal.</summary>
    public static IEnumerable<Func<Faults>> OfCoinGame { get; } = [PlayCoins];

    /// <summary>The real scene builds its templates from the first, so these start from the last.</summary>
    public static IEnumerable<Func<Faults>> OfShowcase =>
    [
        static () => Glance(Game.Showcase()),
        .. Catalogue.Templates.Reverse().Select(entry => (Func<Faults>)(() => Glance(Alone(entry)))),
    ];

    /// <summary>
    /// Each template built alone, and nothing played, from the last: beside the real scene, which builds them from the first,
    /// they have the code of the templates that it comes to last compiled, and their meshes made, by the time it gets there.
    /// </summary>
    public static IEnumerable<Func<Faults>> WhileShowcaseBuilds =>
        Catalogue.Templates.Reverse().Select(entry => (Func<Faults>)(() => Build(Alone(entry))));

    private static WorldOptions Alone(CatalogueEntry entry) =>
        Game.Showcase() with { Scenes = [new(entry.Title, () => ShowcaseScene.BuildAlone(entry))], FirstScene = 0 };

    private static Faults Build(WorldOptions options)
    {
        using var world = new World(options);
        return world.Faults;
    }

    private static Faults Glance(WorldOptions options)
    {
        using var world = new World(options);
        Play(world, seconds: 0.1f);
        return world.Faults;
    }

    private static Faults PlayCoins()
    {
        var options = Game.Coins();
        using var world = new World(options with { FirstScene = 1, BeforeFirstScene = options.BeforeFirstScene + StoreBoard });
        Play(world, seconds: 4);
        UiManager.Instance!.OnDealPressed();
        Play(world, seconds: 2);
        return world.Faults;
    }

    private static void StoreBoard() => Preferences.SetString(DataSavingHandler.BoardKey, new GameData
    {
        grids = [new() { gridIndex = 0, coins = [1, 0, 0, 0, 0, 0] }, new() { gridIndex = 1, coins = [0, 0, 0, 0, 0] }],
    }.ToJson());

    private static void Play(World world, float seconds)
    {
        var picture = new DrawList();
        for (var played = 0f; played < seconds; played += World.LongestFrame)
            world.Step(World.LongestFrame, picture);
    }
}
