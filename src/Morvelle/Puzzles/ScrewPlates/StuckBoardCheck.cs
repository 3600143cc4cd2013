using Morvelle.Levels;

namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>
/// Fails a level of plates once the board has come to rest with no hole that a screw could go into. Plates that swing,
/// fall or slide are waited for, as are screws on their way and a screw that the player holds.
/// </summary>
public sealed class StuckBoardCheck : Component
{
    /// <summary>How long the plates and screws must keep still before the board is judged.</summary>
    private const float RestTime = 1;

    /// <summary>A part that stays this near to where it was counts as still, though the physics may keep it awake.</summary>
    private const float StillDistance = 0.15f;

    private const float StillDegrees = 5;

    public ClickableScrewManager driver = null!;

    private readonly Dictionary<Transform, (Vector3 Position, Quaternion Rotation)> anchors = [];
    private float stillFor;

    protected override void OnFrame()
    {
        if (!driver.IsInGame || FindAbove<LevelManager>() is not { IsCleared: false, IsFailed: false } manager
            || manager.levels.ElementAtOrDefault(manager.tempLevelIndex) is not { } level
            || level.AllBelow<ScrewManager>().ToList() is not [_, ..] plates
            || plates.Exists(static plate => plate.canCheckForScrews) || driver.currentActiveScrew.IfAlive is not null)
        {
            stillFor = 0;
            anchors.Clear();
            return;
        }

        var parts = plates.Select(static plate => plate.Transform).Concat(driver.Screws.Select(static screw => screw.Transform));
        var hasMoved = false;
        foreach (var part in parts.ToList())
            hasMoved |= HasMoved(part);
        var wasJudged = stillFor >= RestTime;
        stillFor = hasMoved ? 0 : stillFor + Time.Delta;

        // A board at rest is looked at once; anything that moves makes it worth a new look.
        if (stillFor >= RestTime && !wasJudged && !driver.HasFreeHole())
            manager.ActivateLevelFailedPanel();
    }

    /// <summary>Whether the part has left the place where it was last seen still, which it then takes as its new place.</summary>
    private bool HasMoved(Transform part)
    {
        if (anchors.TryGetValue(part, out var anchor)
            && Vector3.Distance(anchor.Position, part.Position) < StillDistance
            && Quaternion.Angle(anchor.Rotation, part.Rotation) < StillDegrees)
            return false;

        anchors[part] = (part.Position, part.Rotation);
        return true;
    }
}
