using Morvelle.Feedback;

namespace Morvelle.Board;

/// <summary>
/// A tray of spawners that refills those whose stack was dragged away. A deal takes its stacks from below it too.
/// </summary>
public sealed class ActiveStackContainersRespawn : Component
{
    public bool respawnOnlyIfAllContainersAreEmpty = true;
    public float timeBetweenRespawns;

    public void TryToRespawn()
    {
        if (!respawnOnlyIfAllContainersAreEmpty || !AllBelow<Draggable>().Any())
            Run(Refill());
    }

    private IEnumerator<Wait> Refill()
    {
        foreach (var spawner in AllBelow<SpawnerOfStackContainer>().ToList())
        {
            if (!spawner.IsAlive || spawner.AllBelow<Draggable>().Any())
                continue;
            spawner.SpawnContainer(0);
            FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Appear();
            yield return Wait.Seconds(timeBetweenRespawns);
        }
    }
}
