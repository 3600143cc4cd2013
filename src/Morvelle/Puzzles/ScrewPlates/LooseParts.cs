namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>
/// Play moves screws to the template's root and leaves holes in the scene, where they would outlast their board.
/// </summary>
public static class LooseParts
{
    /// <summary>
    /// Puts a lifted screw back, and makes all loose parts children of the board, so that they go where it goes.
    /// </summary>
    public static void Gather(ClickableScrewManager driver, Transform board)
    {
        driver.ChangeLevitationOfCurrentScrew(isReturningToSamePosition: true);
        var screws = driver.Transform.Children.Where(static child => child.Has<Screw>());
        var holes = Scene.Roots.Where(static root => root.Name == ScrewManager.HoleName).Select(static root => root.Transform);
        foreach (var part in screws.Concat(holes).ToList())
            part.SetParent(board);
    }

    /// <summary>Destroys all that has come loose, and whatever board the holder holds.</summary>
    public static void Discard(ClickableScrewManager driver, Transform holder)
    {
        Gather(driver, holder);
        foreach (var screw in holder.AllBelow<Screw>(includeInactive: true).ToList())
            screw.TryToDestroyDummyScrew();
        holder.DestroyChildrenNow();
    }
}
