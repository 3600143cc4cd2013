namespace Stage;

/// <summary>
/// A class-wide object that other threads may reach too: a thread finds that of the world it was started from. The slot only
/// finds the object; its users must guard it.
/// </summary>
public sealed class SharedSlot<T> where T : class, new()
{
    public T Value => (T)World.Origin.SharedSlots.GetOrAdd(this, static _ => new T());
}
