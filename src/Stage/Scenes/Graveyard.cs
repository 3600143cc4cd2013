/*
 * Queues entities by due time and destroys those whose time has come when BuryDue runs; during
 * editing, a request without delay is carried out at once.
 */
namespace Stage;

/// <summary>Objects and components whose destruction has been asked for.</summary>
internal sealed class Graveyard(World world)
{
    private readonly PriorityQueue<Entity, (double Due, long Turn)> doomed = new();
    /// <summary>
    /// Keeps requests with equal due times in order, which the priority queue alone does not.
    /// </summary>
    private long turn;

    public void Schedule(Entity entity, float delay)
    {
        if (world.Scenes.IsEditing && delay <= 0)
            Bury(entity);
        else
            doomed.Enqueue(entity, (world.Clock.Now + delay, turn++));
    }

    public void BuryDue()
    {
        while (doomed.TryPeek(out _, out var order) && world.Clock.HasReached(order.Due))
            Bury(doomed.Dequeue());
    }

    private static void Bury(Entity entity)
    {
        (entity as SceneObject)?.DestroyNow();
        (entity as Component)?.RemoveNow();
    }
}
