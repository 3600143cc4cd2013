using Content;
using Content.Showcase;
using Morvelle.Templates;

namespace Morvelle.Bench;

/// <summary>What the showcase costs in the window: each figure is that of the worst template. Times are in seconds.</summary>
/// <param name="Load">From nothing to the first picture, with the engine's code already warm.</param>
/// <param name="Reload">The frame in which a restart rebuilds the scene, and the one after it.</param>
internal sealed record ShowcasePictures(double IdleBytes, double WorstRatio, double SlowestFrame, double Load, double Reload)
{
    private const int FramesPerTemplate = 15;
    private const int Reloads = 5;

    public static ShowcasePictures Measure()
    {
        using var viewer = new Viewer(Game.Showcase().ScreenSize);
        var (load, reload) = TimeLoads(viewer);
        var templates = Catalogue.Templates.Select(entry => MeasureTemplate(viewer, entry.Number)).ToList();
        return new(
            templates.Max(template => template.IdleBytes),
            templates.Max(template => template.AmongAll / template.Alone),
            templates.Max(template => template.AmongAll),
            load,
            reload);
    }

    private static (double Load, double Reload) TimeLoads(Viewer viewer)
    {
        Playtest game = null!;
        var load = Timing.Of(() => viewer.Show(game = new(Game.Showcase(1))));
        using (game)
        {
            return (load, Timing.Median(Reloads, () =>
            {
                Scene.Load(Scene.Index);
                return viewer.TimeFrame(game) + viewer.TimeFrame(game);
            }));
        }
    }

    private static (double IdleBytes, double AmongAll, double Alone) MeasureTemplate(Viewer viewer, int number)
    {
        using var all = ShowcaseTable.Open(number);
        var idleBytes = viewer.IdleBytes(all.Game);

        using var one = ShowcaseTable.Open(number);
        foreach (var other in Scene.FindAll<ShowcaseParent>().Where(root => root != one.Root))
            other.Owner.DestroyNow();
        viewer.Idle(one.Game);

        var (amongAll, alone) = Timing.Medians(
            FramesPerTemplate, () => viewer.TimeFrame(all.Game), () => viewer.TimeFrame(one.Game));
        return (idleBytes, amongAll, alone);
    }
}
