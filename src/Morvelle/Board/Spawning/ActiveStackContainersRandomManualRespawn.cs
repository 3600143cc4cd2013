using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Makes new stacks appear on free cells, through the spawners below it that follow those cells.</summary>
public sealed class ActiveStackContainersRandomManualRespawn : Component
{
    public bool spawnAtStart = true;
    public int countToSpawnAtStart = 5;
    public bool canRespawn = true;
    public int minimumEmptyGridsNeededToSpawn = 15;
    public int minCountOfRespawns = 1;

    /// <summary>Excluded, unless it equals the minimum.</summary>
    public int maxCountOfRespawns = 2;

    public float timeBetweenRespawnOfPieces = 0.1f;

    /// <summary>Fills some free cells at random. A bound above 0 replaces the stored one for good.</summary>
    public void TryToRespawn(int newMinSpawn, int newMaxSpawn)
    {
        if (!canRespawn)
            return;
        if (newMinSpawn > 0)
            minCountOfRespawns = newMinSpawn;
        if (newMaxSpawn > 0)
            maxCountOfRespawns = newMaxSpawn;
        Run(Respawn(Rng.Range(minCountOfRespawns, maxCountOfRespawns)));
    }

    public void RespawnAtPosition(Transform cell, int count, Color color)
    {
        foreach (var spawner in Spawners().FindAll(spawner => CellOf(spawner) == cell))
            spawner.SpawnContainer(count, color);
    }

    protected override void OnFirstFrame()
    {
        if (spawnAtStart)
            TryToRespawn(countToSpawnAtStart, countToSpawnAtStart);
    }

    private IEnumerator<Wait> Respawn(int count)
    {
        var candidates = Spawners().FindAll(IsFree);
        if (candidates.Count < minimumEmptyGridsNeededToSpawn)
            yield break;
        for (var i = 0; i < count && candidates.Count > 0; i++)
        {
            var spawner = Rng.Pick(candidates);
            spawner.SpawnContainer(0);
            candidates.Remove(spawner);
            yield return Wait.Seconds(timeBetweenRespawnOfPieces);

            // The player, or another respawn, may have taken a cell meanwhile.
            candidates = candidates.FindAll(IsFree);
        }
    }

    private List<SpawnerOfStackContainer> Spawners() => AllBelow<SpawnerOfStackContainer>(includeInactive: true).ToList();

    private static Transform? CellOf(SpawnerOfStackContainer spawner) => spawner.Get<FollowObject>()?.objectToFollow;

    /// <summary>
    /// A cell that is clearing has given up its pieces, and its merged piece is still to come. A container that has not yet
    /// built, or not yet handed its pieces over, holds no colours but is no less there.
    /// </summary>
    private static bool IsFree(SpawnerOfStackContainer spawner)
    {
        if (!spawner.IsAlive || spawner.Transform.ChildCount > 0 || spawner.AllBelow<ColorManager>(includeInactive: true).Any())
            return false;
        return CellOf(spawner) is not { } cell || cell.ChildCount == 0 && cell.Get<CheckNeighbours>() is not { IsClearing: true };
    }
}
