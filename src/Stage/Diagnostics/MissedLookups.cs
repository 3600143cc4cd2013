namespace Stage;

/// <summary>
/// A part that meets a missing reference returns without a word, so a scene built without something that its parts look for
/// would just do less. In a development run each search that finds nothing says so in the log, once for each object and type.
/// </summary>
internal sealed class MissedLookups(World world)
{
    private readonly HashSet<(string Path, Type Type, bool Above)> told = [];

    public void Tell(Entity from, Type wanted, bool above)
    {
        if (!world.Options.IsDevelopmentRun || world.LogOutput is not { } log)
            return;

        var path = from.Owner.Path;
        if (told.Add((path, wanted, above)))
            log.WriteLine($"warning: {path} finds no {wanted.Name} {(above ? "above" : "below")} it");
    }
}
