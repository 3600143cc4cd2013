/*
 * Clones the edited plates into a holder, then strips the parts that served editing from the
 * shapes, which are recognised by "shape" in their names. A test game also loses the colour
 * managers of its shapes, while a level to be saved keeps them and has its colours and screws
 * prepared.
 */
using Morvelle.Feedback;
using Morvelle.Puzzles.ScrewPlates;
using Morvelle.Setup;
using Morvelle.Templates;

namespace Morvelle.Creator;

/// <summary>Copies an arrangement of plates in layers, and turns its editable shapes into plates that hang on screws.</summary>
internal static class PlateCopy
{
    public static void Make(SceneObject edited, Transform holder, bool isTestGame)
    {
        edited.Require<LayersManager>().loadAllLayersOnStart = true;
        var clone = BoardCopy.CloneInto(holder, edited, isTestGame);
        clone.Require<LayersManager>().ForgetControlsOutside();
        // Screws are paired purely by their order in the two hierarchies, so this has to run while
        // the clone still matches the edited board.
        foreach (var (original, screw) in All<Screw>(edited).Zip(All<Screw>(clone)))
            screw.Transform.Rotation = original.Transform.Rotation;

        foreach (var button in OnShapes<PhysicalButton>(clone))
        {
            button.Owner.Add<ScrewManager>();
            button.RemoveNow();
        }
        OnShapes<DestroyGameobject>(clone).ForEach(static destroyer => destroyer.RemoveNow());
        if (isTestGame)
            OnShapes<ColorManager>(clone).ForEach(static color => color.RemoveNow());
        else
            PrepareForSaving(clone);
    }

    private static void PrepareForSaving(SceneObject level)
    {
        OnShapes<ColorManager>(level).ForEach(static color => color.loadColorAtStart = true);
        // Covers colour managers outside the shapes too; a saved index of 0 or more is left alone.
        foreach (var color in All<ColorManager>(level).Where(static color => color.savedColorIndex < 0))
            color.SaveColorByIndex(0);
        // Includes the managers that Make has just added, so it must come after that loop.
        All<ScrewManager>(level).ForEach(static plate => plate.ResetScrews());
    }

    /// <summary>
    /// Returns a finished list, so callers can remove components while looping over it.
    /// </summary>
    private static List<T> All<T>(SceneObject top) where T : Component => top.AllBelow<T>(includeInactive: true).ToList();

    private static List<T> OnShapes<T>(SceneObject top) where T : Component =>
        All<T>(top).FindAll(static part => part.Name.Contains("shape", StringComparison.OrdinalIgnoreCase));
}
