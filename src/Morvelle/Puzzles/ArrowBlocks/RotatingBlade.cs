/*
 * Reacts to a cube entering its trigger by running the steps of a loss in order: debris, piece
 * counter, sound, locked blocks, and only then destruction of the cube. The earlier steps read the
 * cube's position, material and id, so destroying it has to stay last. Two public flags switch the
 * debris and the counting off separately.
 */
using Morvelle.Feedback;
using Morvelle.Levels;

namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>Destroys a cube that runs into it, which clears that cube.</summary>
public sealed class RotatingBlade : Component, IContactListener
{
    /// <summary>An object whose name contains this is cut.</summary>
    public const string CubeName = "MovableCube";

    /// <summary>The resource that shows what is left of a cube.</summary>
    public const string DebrisName = "MovableCubeDestroyParticle";

    private const float DebrisSeconds = 2;

    public bool spawnParticleOnDestroy = true;
    public bool increaseCollectedPiecesCounterOnDestroy = true;

    public void ReduceLockedBlockCounter() => LockBlock.ReduceAllInTemplateOf(this);

    public void OnTriggerEntered(Collider other)
    {
        if (!other.Name.Contains(CubeName))
            return;
        if (spawnParticleOnDestroy)
            ScatterDebris(other.Owner);
        if (increaseCollectedPiecesCounterOnDestroy)
            FindAbove<CollectedStacksCounter>()?.IncreaseCollectedPieces(1, other.Owner.Id);
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Block_DestroyedByObstacle();
        ReduceLockedBlockCounter();
        other.Owner.Destroy();
    }

    private void ScatterDebris(SceneObject cube)
    {
        // Without the resource there is no debris, but the caller still counts and destroys the
        // cube.
        if (Scene.FindResource(DebrisName)?.Spawn(Transform) is not { } debris)
            return;
        // Spawned under the blade, the debris is detached first, so that it neither turns with the
        // blade nor shares its fate, and is then placed where the cube was.
        debris.Transform.SetParent(null);
        debris.Transform.Position = cube.Transform.Position;
        if (cube.FindBelow<MeshRenderer>()?.Material is { } material)
            debris.Get<Particles>()?.Material = material;
        debris.Destroy(DebrisSeconds);
    }
}
