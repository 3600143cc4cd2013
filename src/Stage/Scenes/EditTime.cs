namespace Stage;

/// <summary>
/// Runs the designers' tools. Every scene gets one round when its builder returns; a builder that needs a tool's result to
/// go on, or wants its own seed, asks for a round itself.
/// </summary>
public static class EditTime
{
    /// <summary>Enough for a tool to create another tool and for that one to finish.</summary>
    private const int Frames = 3;

    /// <summary>Validates every tool on <paramref name="branch"/> and below it, then lets them consume their switches.</summary>
    public static void Apply(SceneObject branch, int seed = 0) => WithSeed(seed, () =>
    {
        Tell(branch, static tool => tool.OnValidate());
        for (var frame = 0; frame < Frames; frame++)
            Tell(branch, static tool => tool.OnEditFrame());
    });

    /// <summary>Levels must not depend on the game's seed, nor draw from it.</summary>
    internal static void WithSeed(int seed, Action work)
    {
        var world = World.Current;
        var forPlay = world.Random;
        world.Random = new Random(seed);
        try
        {
            work();
        }
        finally
        {
            world.Random = forPlay;
        }
    }

    private static void Tell(SceneObject branch, Action<IEditTool> call)
    {
        foreach (var tool in branch.AllBelow<IEditTool>(includeInactive: true).ToList())
        {
            if (tool is Component { IsAlive: true } component)
                component.Guard(tool, call);
        }
    }
}
