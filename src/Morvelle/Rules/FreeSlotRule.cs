/*
 * Supplies CheckForMoreTargetPositions with the two questions it asks before failing a level.
 * FindPlaces lists candidate places, of which the caller counts those without children as free.
 * When none is free, IsInMotion decides between another check later and failure. The rules keep no
 * state and search the level afresh on each call.
 */
using Morvelle.Board;
using Morvelle.Puzzles.Bottles;
using Morvelle.Templates;

namespace Morvelle.Rules;

/// <summary>For one kind of template: where the player can put things, and what may still free such a place.</summary>
/// <param name="Title">Part of the template root's name.</param>
internal sealed record FreeSlotRule(string Title, Func<Entity, IEnumerable<Transform>> FindPlaces, Func<Entity, bool> IsInMotion)
{
    /// <summary>
    /// Any one true condition puts off the failure, so a new kind of movement that can free a place
    /// needs its own condition here.
    /// </summary>
    private static readonly FreeSlotRule[] All =
    [
        new("Tamsel", OpenCells, static level =>
            level.AllBelow<ParabolicJump>().Any(static piece => piece.isJumping)
            || level.AllBelow<CheckNeighbours>().Any(static cell => cell.isMatching)
            || MayStillPour(level)),
        new("Quenby", OpenCells, static level =>
            level.AllBelow<Slice>().Any(static slice => slice.isMoving)
            || level.AllBelow<CheckNeighbours>().Any(static cell => cell is { isCheckingForSlices: true, IsClearing: true })
            || MayStillPour(level)),
        new("Orlesk", FrontLineSlots, static level =>
            Scene.FindAll<ConveyorBelt>().Exists(static belt => belt.isMovingCans)
            || level.AllBelow<BoxSpacesForCans>().Any(static box => box.isBeingFilled)
            || level.AllBelow<BoxJumpController>().Any(static it => it.IsAnyBoxJumpingToFirstRow() || it.isCheckingConveyorBelts)
            || level.AllBelow<CanBottle>().Any(static can => can.isJumpingToBox)),
    ];

    /// <summary>
    /// The first title contained in the name wins, with case counting; null means that the caller
    /// never judges the level.
    /// </summary>
    public static FreeSlotRule? For(ShowcaseParent template) => Array.Find(All, rule => template.Name.Contains(rule.Title));

    private static IEnumerable<Transform> OpenCells(Entity level) =>
        level.AllBelow<OccupiedGrid>().Where(cell => !cell.IsOccupied()).Select(cell => cell.Transform);

    /// <summary>
    /// A missing controller or row gives an empty list, which the caller reads as no free place.
    /// </summary>
    private static IEnumerable<Transform> FrontLineSlots(Entity level) =>
        level.FindBelow<BoxJumpController>()?.Transform.Child("FirstLine")?.Children.AsEnumerable() ?? [];

    private static bool MayStillPour(Entity level) => level.AllBelow<CheckNeighbours>().Any(static cell => cell.AwaitsCheck);
}
