using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>
/// A class-wide value. It lives in the current world, so it outlives scenes but not a restart, and worlds on other threads
/// have their own. A destroyed entity reads as null.
/// </summary>
/// <param name="initial">Gives each world its starting value; without it that is the type's default.</param>
public sealed class Slot<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Box.Value is var value && value is Entity { IsAlive: false } ? default! : value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box
    {
        get
        {
            var slots = World.Current.Slots;
            if (!slots.TryGetValue(this, out var box))
                slots[this] = box = new StrongBox<T>(initial is null ? default! : initial());
            return (StrongBox<T>)box;
        }
    }
}
