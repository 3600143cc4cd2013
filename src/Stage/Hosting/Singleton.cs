namespace Stage;

/// <summary>
/// The current world's one thing of a kind: a manager that registered itself, or the port that the host provides for an
/// interface. A later one replaces an earlier one, and a destroyed one reads as null.
/// </summary>
public static class Singleton
{
    public static T? Find<T>() where T : class => Of<T>.Slot.Value;

    /// <summary>As <see cref="Find{T}"/>, for what the caller cannot do without.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been registered.");

    public static void Register<T>(T? instance) where T : class => Of<T>.Slot.Value = instance;

    private static class Of<T> where T : class
    {
        public static readonly Slot<T?> Slot = new();
    }
}
